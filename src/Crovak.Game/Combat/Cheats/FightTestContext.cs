/// <summary>Opens the overlay of the test scene.</summary>
public sealed class FightTestContext() : BaseContext(new UIType("View/FightScene/FightViewTest"));
