namespace Crovak.Combat;

/// <summary>The way out of a street: a door to walk into, or a lift to tap in.</summary>
public sealed class StreetExit : Component
{
    /// <summary>What bars it until the street is clear.</summary>
    public SceneObject? shut;

    public string openingTone = "";

    private Door? _door;

    public void Open(string nextStageId)
    {
        shut?.SetActive(false);
        AudioManager.Instance.PlayTone(openingTone);
        _door = Owner.Find<Door>();
        _door?.Init(nextStageId, Door.NoItem);
        if (Owner.Find<ElevatorDoor>() is { } lift)
        {
            lift.Init();
            StageTrigger.CreateTrigger(Owner.Position, nextStageId);
        }
    }

    protected override void OnStep() => _door?.Open();
}
