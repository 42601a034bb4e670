/// <summary>The break key: Control and P stop the game's time.</summary>
public sealed class KeyBoardExtension : Component
{
    protected override void OnStep()
    {
        var input = Run.Input;
        if ((input[Key.LeftControl].IsDown || input[Key.RightControl].IsDown) && input[Key.P].IsDown)
        {
            Run.Time.Scale = 0;
            Debugx.Log("Ctrl+P, 运行暂停");
        }
    }
}
