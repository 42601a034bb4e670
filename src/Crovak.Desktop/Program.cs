using Crovak.Desktop;
using Crovak.Desktop.Rendering;
using Crovak.Desktop.Text;
using Crovak.Framework;

// The first drawing and the first text each cost a long warm-up, which can pass while the window opens.
_ = Task.Run(SheetRasteriser.WarmUp);
var content = GameSetup.OpenContent();
_ = Task.Run(() => LabelRasteriser.WarmUp(content));

return new Launcher(content, Console.Out, Console.Error).Launch(args);
