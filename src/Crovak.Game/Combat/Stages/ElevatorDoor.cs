/// <summary>A door that shows a marker over the gunner's head while he stands before it.</summary>
public sealed class ElevatorDoor : Doorway
{
    private const int MarkerIndex = 2;
    private const string MarkerPoint = "HeadIconPoint";
    private const float CheckSeconds = 0.3f;

    /// <summary>The marker.</summary>
    public SceneObject? elevator { get; private set; }

    public void Init()
    {
        elevator?.Destroy();
        var marker = CrovakGameData.Instance.CharacterHeadIconPrefab[MarkerIndex];
        elevator = Run.Scenes.Spawn(marker, Gunner?.PointController.GetPoint(MarkerPoint));
        elevator.ResetTransform(Space.Local);
        OpenCheck();
        CallEvery(CheckSeconds, CheckSeconds, OpenCheck, Overlap.Replace);
    }

    public void OpenCheck() => elevator?.LocalPosition = IsGunnerNear ? Vector2.Zero : Pool.ParkingPlace;

    // The marker hangs on the gunner, who walks on to other stages.
    protected override void OnDestroyed() => elevator?.Destroy();
}
