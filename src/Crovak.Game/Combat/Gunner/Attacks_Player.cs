namespace NorvGame.FrayKit;

/// <summary>
/// The gunner's attacks: one slot and one clip for each gun. A shot is over when its gun has cooled down.
/// </summary>
public sealed class Attacks_Player : AttackController, IGunInfo
{
    public const string ShellTemplate = "Prefab/Gun/bullet_shell";

    /// <summary>The part of the gunner from which spent shells fly.</summary>
    public const string EjectorPath = "Skeleton/Body/BoneRig-Root/root/bone/target2/gun6_SCAR-L_1/1006_dk";

    private const float ShellScale = 0.35f;
    private const float KickDegrees = 0.5f;
    private const float KickSeconds = 0.01f;
    private const float KickBackSeconds = 0.1f;

    private readonly EventHandler<AttackEventArgs> _passOn;
    private RotateTransform? rotateTransform;

    public Attacks_Player() => _passOn = SendAttackEvent;

    /// <summary>The bullets left in each gun.</summary>
    public int[] CurrentAmmo { get; private set; } = [];

    /// <summary>The size of each gun's clip.</summary>
    public int[] AmmoMax { get; private set; } = [];

    /// <summary>Whether the shot's animation is still to be shown, rather than the gun at rest.</summary>
    public bool AttackAnim { get; set; } = true;

    public int CurrentAmmoRemain { get; set; }

    public int TotalAmmo { get; set; }

    public override AnimationState AnimationState =>
        (AttackAnim ? AnimationState.attack1001 : AnimationState.idle1001).WithGunOf(player);

    protected override bool CoolsDown => base.CoolsDown || character.IsIn(this);

    private Player player => (Player)character;

    private SceneObject gunMouse => character.PointController.GetPoint(Projectile_Evo.MuzzlePoint);

    public override Movement Init(Character character)
    {
        Reset();
        rotateTransform = Owner.FindInChildren<RotateTransform>();
        var tables = GameData.Instance;
        WeaponData[] guns = [.. tables.Player.WeaponId.Select(id => tables.weaponDataDictionary[id])];
        AmmoMax = [.. guns.Select(gun => gun.capasity)];
        CurrentAmmo = [.. AmmoMax];
        BuildSlots(guns.Select(gun => gun.skillID), keepEmptySlots: false);
        ShowClip(CurrentAttack);
        return base.Init(character);
    }

    public override void Reset()
    {
        base.Reset();
        AttackList.Clear();
        (CurrentAttack, AttackAnim) = (0, true);
        CrovakGameData.Instance.IGunInfo = this;
    }

    /// <summary>
    /// Pulls the trigger. An empty gun is reloaded instead, and one that is still cooling does nothing.
    /// </summary>
    public override void PrepareAttackData(Vector2 targetPosition, int attackIndex)
    {
        CurrentAttack = attackIndex;
        if (CurrentAmmo[attackIndex] <= 0)
        {
            player.AmmoMovement.AddAmmo();
        }
        else if (CurrentSlot is { CurrentCD: <= 0 })
        {
            (this.targetPosition, previousTarget, target) = (targetPosition, target, null);
            forceControl = wantsAttack = true;
        }
    }

    public override void Attack()
    {
        if (CurrentAttackData is { } row)
        {
            StopAllRoutines();
            DoAttack(row, target, targetPosition);
            PlaySE();
        }
    }

    public override void GainingControl() => previousTarget = target;

    public override bool DoMove()
    {
        ShowClip(CurrentAttack);
        character.GroundMovement?.DoMove();
        return true;
    }

    public override bool LosingControl()
    {
        AttackAnim = true;
        return false;
    }

    public override void FinishOneAfterRoll()
    {
        (forceControl, isAttacking, RollState) = (false, false, RollState.NONE);
        player.ShootController.IgnoreInputWhileCD = false;
    }

    /// <summary>Shows the muzzle flash of the gun in hand.</summary>
    public void PlaySE()
    {
        var aim = player.ShootController;
        string? flash = aim.CurrentRow.Type switch
        {
            GunType.HandGun => aim.HandGunSE,
            GunType.SMG or GunType.Compose => aim.SMGSE,
            GunType.AWP => aim.AWPSE,
            GunType.ShotGun => aim.ShotGunSE,
            _ => null,
        };
        float gunSErotation = gunMouse.Angle + (character.FacingDirection == 1 ? 0 : 180);
        ParticleManager.Instance.PlayEffectWithRotation(flash, gunMouse.Position, gunSErotation)?.SetParent(gunMouse);
    }

    /// <summary>Publishes what is in a gun's clip, for the count on the screen.</summary>
    public void ShowClip(int gun) => (CurrentAmmoRemain, TotalAmmo) = (CurrentAmmo[gun], AmmoMax[gun]);

    /// <summary>Fills the gun in hand.</summary>
    public void AmmoInstallOver()
    {
        int gun = player.ShootController.CurrentWeaponIndex;
        CurrentAmmo[gun] = AmmoMax[gun];
        ShowClip(gun);
    }

    /// <summary>A reload that is broken off leaves the clip as it was.</summary>
    public void AmmoInstallBreak() { }

    public void BreakControl() => forceControl = false;

    /// <summary>Switches guns while any has bullets left, and else reloads.</summary>
    public bool AmmoCheck()
    {
        if (Array.Exists(CurrentAmmo, static bullets => bullets > 0))
        {
            character.NextMovement = player.SwitchGunMovement;
        }
        else
        {
            player.AmmoMovement.AddAmmo();
        }

        return false;
    }

    protected override void OnLaunching(AttackData attackData)
    {
        // A passive skill goes off while the slots are being filled, and costs nothing.
        if (attackData.attackType == AttackType.PassiveAttack || CurrentSlot is not { } slot)
        {
            return;
        }

        rotateTransform?.RotateWithBack(0, KickDegrees, KickSeconds, KickBackSeconds, character.FacingDirection != 1);
        CurrentAmmo[CurrentAttack]--;
        slot.CurrentCD = slot.attackData.CDMax;
    }

    protected override void OnLaunchStarted()
    {
        wantsAttack = false;
        base.OnLaunchStarted();
    }

    protected override void OnCooledDownOneFrame()
    {
        if (CurrentSlot is { CurrentCD: < 0 })
        {
            FinishOneAfterRoll();
        }
    }

    protected override void Release(ProjectileData row, ProjectileInfo info)
    {
        info.basePosition = gunMouse.Position;
        info.direction = GameDataUtil.DegreeToDirection(player.ShootController.LocalDegree);
        Projectile_Evo.CreateProjectile(row, character, info, _passOn);
        EjectShell();
    }

    private void EjectShell()
    {
        var pools = ResourceManager.Instance;
        if (pools.GetObjectFromPool(ShellTemplate, autoActive: true, 1, typeof(BulletShell)) is { } shell)
        {
            (shell.LocalScale, shell.Position) = (new Vector2(ShellScale), character.Owner.Child(EjectorPath).Position);
            var body = shell.Get<Body>();
            body.Velocity = Vector2.Zero;
            body.AddForce(new Vector2(character.FacingDirection == 1 ? -1 : 1, 1));
        }
    }
}
