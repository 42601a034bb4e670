namespace NorvGame.FrayKit;

/// <summary>
/// In a monster's grip. Everybody else stands still until the player has tapped often enough to kill it.
/// </summary>
public sealed class StruggleMovement : Movement
{
    /// <summary>The monster that holds him from wherever it is.</summary>
    private const string UnanchoredId = "110";

    /// <summary>The entry of a monster's attack distances that says how far from it he is held.</summary>
    private const int GrabDistanceEntry = 2;

    private const float DistanceTolerance = 0.1f;

    /// <summary>Where he aims afterwards, from his feet, when he faces right.</summary>
    private static readonly Vector2 Ahead = new(10, 0.5f);

    private AnimationState _grip = AnimationState.melee0_A;
    private bool struggleWin;
    private bool _isAnchored;

    /// <summary>The taps that it takes to break free.</summary>
    public int strggleClickCountMax { get; private set; }

    /// <summary>The taps made in this grab.</summary>
    public int strggleClickCountCurrent { get; private set; }

    /// <summary>The monster that has him. Its attack sets this before it requests the movement.</summary>
    public Monster? StruggleMonster { get; set; }

    public override AnimationState AnimationState =>
        struggleWin ? AnimationState.melee1_A + (_grip - AnimationState.melee0_A) : _grip;

    private Player player => (Player)character;

    public override void GainingControl()
    {
        var monster = StruggleMonster ?? throw new InvalidOperationException($"No monster holds {player}.");
        (_grip, strggleClickCountMax) = (GripOf(RowOf(monster).Id), RowOf(monster).clickCondition);
        (strggleClickCountCurrent, struggleWin) = (0, false);
        player.TimeController.PauseWorld([player, monster]);
        ShowOn(Character.FrontLayer);
        player.SkeletonController.SortingOrder = monster.SkeletonController.SortingOrderAVG;
        player.SkeletonController.BoneFollowController?.SwitchFollowMode(BoneMode.Follow, true);
        SetStruggleDirection();
        _isAnchored = monster.CharacterData.Id != UnanchoredId;
        if (_isAnchored)
        {
            SetStrugglePosition();
        }
    }

    public override bool DoMove()
    {
        if (_isAnchored)
        {
            SetStrugglePosition();
            SetStruggleDirection();
            UnusualDeadCheck();
        }

        bool taps = Run.Input[Key.S].WasPressed || Run.Input.Primary.WasPressed;
        if (taps && !struggleWin && ++strggleClickCountCurrent >= strggleClickCountMax
            && StruggleMonster is { } monster)
        {
            monster.SetBlood(0, showText: true);
            monster.CharacterHurtBox.Damage();
            (monster.DeathMovement as DeathMovement_Common)?.deathCause = DeathMovement_Common.GrabDeath;
            struggleWin = true;
        }

        return true;
    }

    public override bool LosingControl()
    {
        player.TimeController.ReturnNormal();
        ShowOn(Character.CharacterLayer);
        player.ChangeSortingOrder();
        StruggleMonster = null;
        return false;
    }

    /// <summary>Turns the two to face each other.</summary>
    public void SetStruggleDirection()
    {
        if (StruggleMonster is { } monster && monster.Exists())
        {
            int side = SideOf(monster);
            player.SwitchDirection(side);
            monster.SwitchDirection(-side);
        }
    }

    /// <summary>Moves each of the two half of the way to the distance at which the monster holds him.</summary>
    public void SetStrugglePosition()
    {
        if (StruggleMonster is not { } monster || !monster.Exists())
        {
            return;
        }

        float distanceNow = Math.Abs(player.Owner.Position.X - monster.Owner.Position.X);
        float excess = distanceNow - RowOf(monster).attackDistance[GrabDistanceEntry];
        if (Math.Abs(excess) >= DistanceTolerance)
        {
            var step = new Vector2(SideOf(monster) * excess / 2, 0);
            player.Owner.Position += step;
            monster.Owner.Position -= step;
        }
    }

    /// <summary>Lets him go when the monster is gone, or has died of something else.</summary>
    public void UnusualDeadCheck()
    {
        if (!StruggleMonster.Exists() || (StruggleMonster.IsDead && !struggleWin))
        {
            StruggleOver();
        }
    }

    /// <summary>Ends the grab: he stands and aims ahead again.</summary>
    public void StruggleOver()
    {
        if (!player.IsDead)
        {
            player.NextMovement = player.IdleMovement;
            player.ShootController.AimAt(player.Owner.Position + (Ahead * new Vector2(player.FacingDirection, 1)));
        }
    }

    /// <summary>Dresses him again in what the profile has chosen.</summary>
    public IEnumerator<Wait> ChangeSlotTexture()
    {
        player.SkinChanger.PutOnEquipment();
        yield return Wait.NextFrame;
    }

    private static MonsterData RowOf(Monster monster) =>
        monster.CharacterData.monsterData ?? throw new InvalidOperationException($"{monster} has no monster row.");

    private static AnimationState GripOf(string monsterId) => monsterId switch
    {
        "101" => AnimationState.melee0_B,
        "102" => AnimationState.melee0_C,
        "103" => AnimationState.melee0_D,
        "104" => AnimationState.melee0_E,
        "105" => AnimationState.melee0_F,
        "106" => AnimationState.melee0_G,
        "112" => AnimationState.melee0_H,
        "109" => AnimationState.melee0_I,
        "111" => AnimationState.melee0_J,
        "110" => AnimationState.melee0_K,
        "113" or "115" => AnimationState.melee0_L,
        "114" or "116" => AnimationState.melee0_M,
        _ => AnimationState.melee0_A,
    };

    private int SideOf(Monster monster) => player.Owner.Position.X < monster.Owner.Position.X ? 1 : -1;

    private void ShowOn(string sortingLayer)
    {
        player.SkeletonController.SortingLayerName = sortingLayer;
        StruggleMonster?.SkeletonController.SortingLayerName = sortingLayer;
    }
}
