/// <summary>
/// The gunner's aim: points the gun at a point of the world, kicks it up at each shot, and lets it sink back.
/// </summary>
public sealed class ShootController : Component
{
    /// <summary>How far away an aim at the horizon is.</summary>
    private const float Horizon = 500;

    /// <summary>How far away a direction is aimed at. Recoil is a height, so this keeps its angle the same.</summary>
    private const float Range = 10;

    private const float RecoilGain = 1.5f;

    /// <summary>The height that the aim sinks in a frame, for each unit of a gun's reply speed.</summary>
    private const float SinkStep = 0.005f;

    /// <summary>The equipment room shows him at twice his size.</summary>
    private const float DisplayScale = 2;

    private static readonly Vector2 DisplayAim = new(50, -1.8f);

    /// <summary>The steepest aim, up or down, in degrees.</summary>
    public float RotateThreshold;

    /// <summary>The names of the muzzle effects, by the kind of gun.</summary>
    public string HandGunSE = "";

    public string ShotGunSE = "";
    public string AWPSE = "";
    public string SMGSE = "";

    /// <summary>Where the aim would be without recoil.</summary>
    private Vector2 lastTimeFigurePosition;

    /// <summary>The slot in use: 0 for the main gun, 1 for the off-hand gun.</summary>
    public int CurrentWeaponIndex
    {
        get;
        set => (field, CurrentWeaponDataId) = (value, GameData.Instance.Player.WeaponId[value]);
    }

    /// <summary>The row of the gun in use.</summary>
    public string CurrentWeaponDataId { get; set; } = "";

    /// <summary>One for each of the profile's guns.</summary>
    public Gun[] Guns { get; private set; } = [];

    public Gun CurrentGun => Guns[CurrentWeaponIndex];

    public WeaponData CurrentRow => GameData.Instance.weaponDataDictionary[CurrentWeaponDataId];

    /// <summary>The point of the world that is aimed at.</summary>
    public Vector2 AimPoint { get; set; }

    /// <summary>The aim's angle, counter-clockwise from the right.</summary>
    public float WorldDegree { get; private set; }

    /// <summary>The aim's elevation, whichever way he faces. Shots fly along it.</summary>
    public float LocalDegree { get; private set; }

    /// <summary>The height of recoil that has yet to sink back.</summary>
    public float deltaY { get; private set; }

    /// <summary>The distance of the gun bone from <see cref="AimStartPoint"/>.</summary>
    public float R { get; set; } = 0.4f;

    /// <summary>Whether the aim ignores a finger on the fire button until the shot has cooled down.</summary>
    public bool IgnoreInputWhileCD { private get; set; }

    /// <summary>The bone that carries the gun and both hands.</summary>
    public SceneObject GunIK => field ??= Bone("GunIK");

    /// <summary>The point about which the gun turns.</summary>
    public SceneObject AimStartPoint => player.PointController.GetPoint(nameof(AimStartPoint));

    /// <summary>The sight line, once it has started.</summary>
    public AimLine? AimLine { get; set; }

    private Player player { get => field ??= Owner.Get<Player>(); set; }

    private SceneObject Head => field ??= Bone("tou");

    private bool HasHandsFull => player.IsIn(player.AmmoMovement) || player.IsIn(player.SwitchGunMovement);

    private bool IsHelpless =>
        player.IsDead || player.TimeScale == 0
        || player.IsIn(player.StruggleMovement) || player.IsIn(player.RollingMovement);

    /// <summary>Sets up for a fight, with the main gun aimed ahead.</summary>
    public void Init(Player gunner)
    {
        var tables = GameData.Instance;
        Guns = Array.ConvertAll(tables.Player.WeaponId, id => new Gun(tables.weaponDataDictionary[id]));

        // The test overlay sets him up again for each gun that is picked.
        gunner.Arsenal.AttackEvent -= OnAttacking;
        gunner.Arsenal.AttackEvent += OnAttacking;
        TakeUp(gunner, tables.Player.WeaponId[0], 1, new Vector2(Horizon, 0));
    }

    /// <summary>Sets up the equipment room's model, which shows a gun but never fires it.</summary>
    public void InitForUI(Player gunner, string gunId) => TakeUp(gunner, gunId, DisplayScale, DisplayAim);

    /// <summary>
    /// Aims in a direction, plus the recoil that is left. This is how the mouse and the joystick aim.
    /// </summary>
    public void AimAlong(Vector2 direction)
    {
        if (IsHelpless)
        {
            return;
        }

        if (!HasHandsFull)
        {
            SetBoneMode(BoneMode.Override);
        }

        AimAt(AimStartPoint.Position + (Maths.Direction(direction.Heading()) * Range));

        // A shot in this very frame has to leave from where the muzzle is now.
        AimLine?.FollowMuzzle();
    }

    /// <summary>Turns him to the right (1) or to the left (-1), with the gun as high as it was.</summary>
    public void Turn(int direction)
    {
        if (direction != player.FacingDirection)
        {
            AimAlong((lastTimeFigurePosition - AimStartPoint.Position) * new Vector2(-1, 1));
        }
    }

    /// <summary>Aims at the horizon to the right (1) or to the left (-1).</summary>
    public void ResetAimDirection(int direction) => AimAt(new Vector2(direction * Horizon, 0));

    /// <summary>Aims at a point, plus the recoil that is left, as far as the cone allows.</summary>
    public void AimAt(Vector2 point)
    {
        (lastTimeFigurePosition, AimPoint) = (point, point + new Vector2(0, deltaY));
        ClampAimPoint();
        AimTarget();
    }

    /// <summary>Takes the aim along on a step to the side.</summary>
    public void Carry(float step)
    {
        AimPoint += new Vector2(step, 0);
        lastTimeFigurePosition += new Vector2(step, 0);
    }

    /// <summary>
    /// Turns him to the side of <see cref="AimPoint"/>, and pulls a point that is too steep into the cone.
    /// </summary>
    public void ClampAimPoint()
    {
        int side = AimPoint.X >= AimStartPoint.Position.X ? 1 : -1;
        player.SwitchDirection(side);
        float elevation = Elevation();
        if (Math.Abs(elevation) > RotateThreshold)
        {
            AimPoint = AimStartPoint.Position + new Vector2(side, MathF.CopySign(Slope(RotateThreshold), elevation));
        }
    }

    /// <summary>Points the gun and the head at <see cref="AimPoint"/>.</summary>
    public void AimTarget()
    {
        int side = player.FacingDirection < 0 ? -1 : 1;
        var start = AimStartPoint.Position;
        LocalDegree = Elevation();
        WorldDegree = side > 0 ? LocalDegree : 180 - LocalDegree;
        (GunIK.Position, GunIK.Angle) = (start + (Maths.Direction(WorldDegree) * R), side * LocalDegree);
        player.SkeletonController.FollowRotator?.FaceTarget(start, AimPoint);
    }

    /// <summary>The recoil: the first segment of each shot kicks the aim up.</summary>
    public void OnAttacking(object? sender, AttackEventArgs args)
    {
        if (args.currentSegment.x != 1)
        {
            return;
        }

        float kick = Run.Random.Between(CurrentGun.recoilMin, CurrentGun.recoilMax);
        deltaY = Math.Abs((lastTimeFigurePosition.X - GunIK.Position.X) * RecoilGain * Slope(kick));
        AimAt(lastTimeFigurePosition);
        IgnoreInputWhileCD = true;
    }

    /// <summary>Hands the gun and the head to the clip, or takes them back for aiming.</summary>
    public void SetBoneMode(BoneMode mode) => GunIK.Get<BoneControl>().Mode = Head.Get<BoneControl>().Mode = mode;

    protected override void OnStep()
    {
        if (deltaY > 0)
        {
            float step = SinkStep * CurrentGun.replySpeed;
            deltaY = Math.Max(deltaY - step, 0);
            AimPoint -= new Vector2(0, step);
            AimTarget();
        }

        if (Guns.Length > 0 && !IgnoreInputWhileCD && !player.IsIn(player.AmmoMovement) && !IsHelpless
            && player.Input is PlayerInput { HasFingerPressAttackButton: true } input)
        {
            FollowFinger(input);
        }
    }

    private static float Slope(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));

    private void TakeUp(Player gunner, string gunId, float scale, Vector2 aim)
    {
        var row = GameData.Instance.weaponDataDictionary[gunId];
        (player, IgnoreInputWhileCD, CurrentWeaponIndex) = (gunner, false, 0);
        (AimStartPoint.LocalPosition, R) = (row.Referencepoint, row.distance * scale);
        AimPoint = lastTimeFigurePosition = aim;
        AimTarget();
    }

    private void FollowFinger(PlayerInput input)
    {
        Run.Log.Info($"*******************{input.ActionButton}");
        if (input.ActionButton is ButtonState.HELD or ButtonState.DOWN)
        {
            Run.Log.Info(FormattableString.Invariant($"///////////////////////////{input.AttackButtonTouch}"));
            AimAt(Run.Viewport.ToWorld(input.AttackButtonTouch));
        }
    }

    private float Elevation()
    {
        var vec = AimPoint - AimStartPoint.Position;
        return (vec with { X = Math.Abs(vec.X) }).Heading();
    }

    private SceneObject Bone(string name) =>
        Owner.FindDeepChild(name) ?? throw new InvalidOperationException($"{Owner} has no bone \"{name}\".");
}
