/// <summary>Opens the offer of gold for an advert.</summary>
public sealed class AdsRewardContext() : BaseContext(new UIType("View/HomeScene/AdsRewardView"));
