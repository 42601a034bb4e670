/// <summary>The ammunition of the gun in the gunner's hand.</summary>
public interface IGunInfo
{
    int CurrentAmmoRemain { get; set; }

    /// <summary>The size of the clip.</summary>
    int TotalAmmo { get; set; }
}
