/// <summary>The carousel of the cloth.</summary>
public sealed class ClothScrollRectHelper()
    : WearCarousel(EquipPartType.Body, "View/HomeScene/cloth_item", typeof(ClothItemManager));
