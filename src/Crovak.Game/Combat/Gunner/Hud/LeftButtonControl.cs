/// <summary>Walks the gunner to the left.</summary>
public sealed class LeftButtonControl : WalkButtonControl
{
    protected override int Direction => -1;

    protected override WalkButtonControl? Partner => field ??= Owner.Parent?.FindInChildren<RightButtonControl>();
}
