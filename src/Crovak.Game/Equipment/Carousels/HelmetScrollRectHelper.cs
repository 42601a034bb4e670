/// <summary>The carousel of the helmet.</summary>
public sealed class HelmetScrollRectHelper()
    : WearCarousel(EquipPartType.Head, "View/HomeScene/helmet_item", typeof(HelmetItemManager));
