namespace Crovak.Equipment;

/// <summary>A carousel of guns. Its items are bare pictures.</summary>
public abstract class GunCarousel : Carousel<WeaponData>
{
    protected override string ItemTemplate => "View/HomeScene/gun_item";

    protected override void Dress(SceneObject item, WeaponData row) =>
        item.Get<UiImage>().SetSpriteAtItsSize("GunSpriteArray", row.iconName[0]);
}
