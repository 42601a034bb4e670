/// <summary>A coin or a diamond that flies to its counter on the HUD.</summary>
public sealed class GoldItem : DropPiece
{
    private const float JumpHeight = 0.3f;
    private const float JumpSeconds = 0.6f;
    private const float FlightShare = 0.1f;
    private const float SkyDiamondShare = 0.15f;
    private const float SkyWait = 0.05f;
    private const float SkyArrival = 2;
    private const float GroundArrival = 0.2f;
    private const float HideSeconds = 2.2f;

    /// <summary>The sound of a drop being paid.</summary>
    public string paidTone = "";

    /// <summary>The drop, while this piece has yet to pay it.</summary>
    private DropItem? _owed;

    public override void Init(
        Vector2 start, Vector2 end, float flyWaitTime, CharacterType characterType, DropItem dropItem, bool pays)
    {
        _owed = pays ? dropItem : null;
        Owner.SetActive(true);
        Owner.Position = start;
        bool isDiamond = dropItem.cashType == GameCashType.DIAMOND;
        var counter = isDiamond ? DropPackManager.Instance.UI_diamond : DropPackManager.Instance.UI_gold;
        if (!counter.Exists())
        {
            Arrive();
        }
        else if (characterType == CharacterType.Sky)
        {
            StartRoutine(Fly_Sky(counter, isDiamond));
        }
        else
        {
            Owner.TweenJump(end, JumpHeight, 1, JumpSeconds);
            StartRoutine(Fly_Ground(counter, flyWaitTime));
        }
    }

    /// <summary>Credits the drop, if this is the piece that pays it.</summary>
    public void GiveMoney()
    {
        if (_owed is not { } drop)
        {
            return;
        }

        _owed = null;
        AudioManager.Instance.PlayTone(paidTone);
        if (drop.cashType == GameCashType.DIAMOND)
        {
            DropPackManager.Instance.TotalDiamond += drop.currency;
            NorvEventManager.Instance.PostNotification(EventNames.ChangeDiamond, this, EventArgs.Empty);
        }
        else if (drop.cashType == GameCashType.GOLD)
        {
            GameData.Instance.Player.Earn(GameCashType.GOLD, drop.currency);
            DropPackManager.Instance.TotalGold += drop.currency;
            NorvEventManager.Instance.PostNotification(EventNames.ChangeGold, this, EventArgs.Empty);
        }
    }

    /// <summary>Puts it away after a while, unpaid.</summary>
    public IEnumerator<Wait> Hide()
    {
        yield return Yielders.GetWaitForSeconds(HideSeconds);
        PutAway();
    }

    private IEnumerator<Wait> Fly_Sky(SceneObject counter, bool isDiamond) =>
        Fly(counter, SkyWait, isDiamond ? SkyDiamondShare : FlightShare, SkyArrival);

    private IEnumerator<Wait> Fly_Ground(SceneObject counter, float flyWaitTime) =>
        Fly(counter, flyWaitTime, FlightShare, GroundArrival);

    private IEnumerator<Wait> Fly(SceneObject counter, float wait, float share, float arrival)
    {
        var start = Owner.Position;
        yield return Wait.Seconds(wait);

        // Measured from the counter, which moves with the camera: a piece would never catch up with it otherwise.
        var way = start - counter.Position;
        while (counter.IsAlive && way.Length() > arrival)
        {
            way *= 1 - share;
            Owner.Position = counter.Position + way;
            yield return Wait.NextFrame;
        }

        Arrive();
    }

    private void Arrive()
    {
        // Pools outlive their scene, and a piece of a fight that is over has nobody to pay.
        if (Run.Singles.Find<DropPackManager>() is not null)
        {
            GiveMoney();
        }

        PutAway();
    }
}
