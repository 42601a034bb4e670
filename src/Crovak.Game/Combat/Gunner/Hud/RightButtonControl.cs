/// <summary>Walks the gunner to the right.</summary>
public sealed class RightButtonControl : WalkButtonControl
{
    protected override int Direction => 1;

    protected override WalkButtonControl? Partner => field ??= Owner.Parent?.FindInChildren<LeftButtonControl>();
}
