/// <summary>A tab of the equipment room.</summary>
public enum CurrentDisplayInterfaceType
{
    MianGun,
    OffHandGun,
    Helmet,
    Cloth,
    Shoe,
}
