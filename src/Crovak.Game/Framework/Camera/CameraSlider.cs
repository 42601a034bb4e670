/*
 * Drags the camera while the right button is held, placing it each frame from the pointer and
 * camera positions stored at the press, so nothing accumulates between frames.
 */
namespace NorvGame;

/// <summary>Lets the right mouse button drag the camera about, to look over a scene.</summary>
public sealed class CameraSlider : Component
{
    private const float PixelsPerUnit = 100;

    private Camera? mainCamera;
    private Vector2 cameraPosition;
    private Vector2 pointerDownPosition;

    protected override void OnStart() => mainCamera = Run.Camera;

    protected override void OnStep()
    {
        var button = Run.Input[Key.RightMouse];
        if (!button.IsDown || mainCamera is not { IsAlive: true, Owner: var camera })
        {
            return;
        }

        var pointer = Run.Input.Primary.Position;
        if (button.WasPressed)
        {
            pointerDownPosition = pointer;
            cameraPosition = camera.Position;
        }

        // The camera moves against the pointer: 200 pixels towards greater x shift it 2 units
        // towards lower x, whatever the view's size.
        camera.Position = cameraPosition + ((pointerDownPosition - pointer) / PixelsPerUnit);
    }
}
