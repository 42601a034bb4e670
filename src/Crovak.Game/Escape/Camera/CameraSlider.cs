/*
 * On the tick of the press it records pointer and camera positions, and while the button stays
 * down it places the camera from that pair.
 */
namespace NorvGame;

/// <summary>Lets the right mouse button drag the camera about, to look over a scene.</summary>
public sealed class CameraSlider : Component
{
    private const float PixelsPerUnit = 100;

    private Camera? _mainCamera;
    private Vector2 _cameraPosition;
    private Vector2 _pointerDownPosition;

    protected override void OnStart() => _mainCamera = Run.Camera;

    protected override void OnStep()
    {
        var button = Run.Input[Key.RightMouse];
        if (!button.IsDown || _mainCamera is not { IsAlive: true, Owner: var camera })
        {
            return;
        }

        var pointer = Run.Input.Primary.Position;
        if (button.WasPressed)
        {
            _pointerDownPosition = pointer;
            _cameraPosition = camera.Position;
        }

        // Start minus present pointer moves the camera against the drag: 200 pixels to the right
        // put it 2 units left of where it began.
        camera.Position = _cameraPosition + ((_pointerDownPosition - pointer) / PixelsPerUnit);
    }
}
