/// <summary>A clip asks for a change of pictures, by the name of its event.</summary>
public sealed class SkinChangeEventArgs(string eventName) : EventArgs
{
    public string eventName = eventName;
}
