namespace NorvGame;

/// <summary>A place with a sliding foreground, which also knows the doors that the settings have stored.</summary>
public sealed class BackGroundBasement() : SlidingForeground(factor: -1.05f)
{
    private const string DoorsKey = "Doors";

    public string[] doorArray = [];
    public List<string> doorList = [];

    /// <summary>A listener for messages, none of which changes the basement.</summary>
    public void OnReceiveMessage(object? sender, EventArgs args) { }

    protected override void OnStart()
    {
        base.OnStart();
        doorArray = StoredPrefsX.GetStringArray(DoorsKey);
    }
}
