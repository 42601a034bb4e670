using Crovak.BareWindow;

// Arguments: the number of full-screen alpha layers, and the number of frames to time.
using var window = new LayerWindow(layers: int.Parse(args[0], null), frames: int.Parse(args[1], null));
window.Run();
