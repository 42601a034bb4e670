/// <summary>A health pack that flies to the gunner.</summary>
public sealed class BloodPackItem : DropPiece
{
    private const string HealShareKey = "122";
    private const float FirstStep = 0.02f;
    private const float LongestStep = 0.2f;

    private Player? player;
    private float bloodAddRate;
    private bool giveBlood;

    public override void InitOnce() =>
        (player, bloodAddRate) = (CrovakGameData.Instance.MainPlayer, GameData.Instance.Global(HealShareKey));

    public override void Init(
        Vector2 start, Vector2 end, float flyWaitTime, CharacterType characterType, DropItem dropItem, bool pays)
    {
        giveBlood = pays;
        Owner.SetActive(true);
        Owner.Position = start;
        if (player is null)
        {
            PutAway();
            return;
        }

        ExtensionUtil.GetInstance().AdsorbMove(Owner, player.Owner, FirstStep, LongestStep, Arrive);
    }

    /// <summary>Heals a share of the gunner's maximum, if this is the piece that heals and he still lives.</summary>
    public void AddBlood()
    {
        if (giveBlood && player is { IsDead: false, Blood: > 0 } && player.Blood != player.MaxBlood)
        {
            player.SetBlood(Math.Min(player.Blood + (bloodAddRate * player.MaxBlood), player.MaxBlood), showText: true);
        }
    }

    private void Arrive()
    {
        AddBlood();
        PutAway();
    }
}
