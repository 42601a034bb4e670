using Crovak.BareWindow;
using Microsoft.Xna.Framework;

// Arguments: "layers" for five that fill the screen or "sprite" for a single small one, and how many frames to time.
var (layers, size) = args[0] == "layers" ? (5, LayerWindow.ScreenSize) : (1, new Point(64));
using var window = new LayerWindow(layers, size, frames: int.Parse(args[1], null));
window.Run();
