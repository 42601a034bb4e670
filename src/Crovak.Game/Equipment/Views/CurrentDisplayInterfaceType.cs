/// <summary>A tab of the equipment room.</summary>
public enum CurrentDisplayInterfaceType
{
    /// <summary>The main gun.</summary>
    MianGun,
    OffHandGun,
    Helmet,
    Cloth,
    Shoe,
}
