/// <summary>What a drop gives.</summary>
public enum GameCashType
{
    GOLD,
    DIAMOND,
    BLOOD_PACK,
    AdsPoint,
}
