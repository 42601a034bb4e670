/// <summary>Cuts off the limb that a hit strikes, and shows a spurt where it was. Losing the head is death.</summary>
public sealed class DismembermentController : Component
{
    /// <summary>From the velocity of what hit a limb to the force that throws it.</summary>
    private const float ThrowFactor = 300;

    private const string Hips = "Skeleton/yao/";
    private const string Chest = Hips + "shenti2/shneti1/";

    private static readonly (string Part, string Path)[] Spurts =
    [
        (Character.HeadPart, Chest + "HeadBloodPoint"),
        ("RightArm_0", Chest + "RightArmBloodPoint"),
        ("RightArm_1", Chest + "gebo2_2/RightSmallArmBloodPoint"),
        ("LeftArm_0", Chest + "LeftArmBloodPoint"),
        ("LeftArm_1", Chest + "gebo1_2/LeftSmallArmBloodPoint"),
        ("RightLeg_0", Hips + "RightLegBloodPoint"),
        ("RightLeg_1", Hips + "tui2_1/RightSmallLegBloodPoint"),
        ("LeftLeg_0", Hips + "LeftLegBloodPoint"),
        ("LeftLeg_1", Hips + "tui1_1/LeftSmallLegBloodPoint"),
    ];

    /// <summary>The speed above which a hit throws a limb no harder, or a bullet would take it out of sight.</summary>
    public float fastestHit = float.MaxValue;

    /// <summary>The spurts: the head's, then those of the arms and the legs, right before left.</summary>
    public SceneObject?[] squirtBloodObjArray { get; private set; } = [];

    private Character character => field ??= Owner.GetInParents<Character>();

    /// <summary>Finds the spurts, which lie at fixed places of the rig. A template may leave any of them out.</summary>
    public void Init() =>
        squirtBloodObjArray = Array.ConvertAll(Spurts, spurt => character.Owner.FindChild(spurt.Path));

    public void ResetSquirtBlood() => Array.ForEach(squirtBloodObjArray, static spurt => spurt?.SetActive(false));

    /// <summary>Shows the spurt of a part, if the part has one.</summary>
    public void SquirtBlood(string part)
    {
        if (Array.FindIndex(Spurts, spurt => spurt.Part == part) is >= 0 and var index)
        {
            squirtBloodObjArray[index]?.SetActive(true);
        }
    }

    protected override void OnWake()
    {
        Init();
        character.DamagedEvent += OnHpChanged;
    }

    private void OnHpChanged(object? sender, DamageInfo hit, Vector2 blood)
    {
        string part = hit.HurtPart;
        if (part == "Body" || InvincibleTags.IsInvincible(part))
        {
            return;
        }

        if (part == Character.HeadPart)
        {
            character.AnimationBridge?.StopAllCoroutine();
            character.DeathMovement?.DamageInfo = hit;
            character.Attacks?.FinishOneAfterRoll();
            character.NextMovement = character.DeathMovement;
        }

        var velocity = Maths.MoveTowards(Vector2.Zero, hit.damageCauserVelocity, fastestHit);
        if (character.ColliderController.CreateStump(part, velocity * ThrowFactor) is { } stump)
        {
            SquirtBlood(part);
            stump.Wriggle(time: Run.Random.Below(3, 10), level: Run.Random.Below(1, 5));
        }
    }
}
