namespace NorvGame;

/// <summary>Picks the picture of the child "w" by the current stage's map number.</summary>
public sealed class BackGroundRooftop : Component
{
    public Sprite[] bgArray = [];

    /// <summary>A listener for the camera's movement, which leaves the picture where it is.</summary>
    public void OnPosChanged(object? sender, EventArgs args) { }

    protected override void OnStart()
    {
        int map = TableUtil.ParseInt(CrovakGameData.Instance.CurrentStage.map);
        Owner.Get<SpriteView>("w").Sprite = bgArray[map];
    }
}
