/// <summary>Opens the result screen of a shooter run.</summary>
public sealed class StatsContext() : BaseContext(new UIType("View/FightScene/StatsView"));
