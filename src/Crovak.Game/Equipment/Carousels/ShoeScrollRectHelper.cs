/// <summary>The carousel of the shoes.</summary>
public sealed class ShoeScrollRectHelper()
    : WearCarousel(EquipPartType.Shoe, "View/HomeScene/shoe_item", typeof(ShoeItemManager));
