/// <summary>A spot that takes the gunner to another stage when the player taps while he stands in it.</summary>
public sealed class StageTrigger : PoolObject, IOverlapListener
{
    public const string path = "Prefab/BackGround/StageTrigger";

    public string stageToJump = "";

    public static void CreateTrigger(Vector2 position, string stageId) => ResourceManager.Instance
        .GetObjectFromPool(path, autoCreate: 1)?.Get<StageTrigger>().Init(position, stageId);

    public static void DestroyAllTrigger() => Run.Current.Scenes.FindAll<StageTrigger>()
        .ForEach(static trigger => ResourceManager.Instance.ReturnObjectToPool(trigger.Owner));

    public void Init(Vector2 position, string stageId) => (Owner.Position, stageToJump) = (position, stageId);

    public void OnOverlap(Shape other)
    {
        // Several of his shapes lie in it at once: only the first may switch, and the switch puts the trigger away.
        if (Owner.IsActive && Run.Input.Primary.WasPressed && other.GetCharacter() is Player { IsDead: false })
        {
            FightSceneManager.Instance.Reset(stageToJump);
        }
    }
}
