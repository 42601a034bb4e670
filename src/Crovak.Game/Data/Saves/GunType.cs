/// <summary>The kind of a gun.</summary>
public enum GunType
{
    HandGun = 0,
    SMG = 1,
    AWP = 2,
    ShotGun = 3,
    Bow = 4,
    Compose = 9,
}
