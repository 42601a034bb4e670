using Crovak.Desktop;
using Crovak.Framework;

return new Launcher(GameSetup.OpenContent(), Console.Out, Console.Error).Launch(args);
