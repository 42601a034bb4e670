/// <summary>Shows the player's gold.</summary>
public sealed class CoinDisplay : ProfileCounter
{
    /// <summary>Shows what the profile has now, whatever amount is passed.</summary>
    public void Refresh(int gold) => ShowAmount();

    protected override int AmountIn(Profile profile) => profile.Gold;

    protected override void Follow(Profile profile) => profile.goldRefreshEvent += Refresh;

    protected override void StopFollowing(Profile profile) => profile.goldRefreshEvent -= Refresh;
}
