/*
 * Holds the strings that callers hand to NorvEventManager, which logs an error and drops any call
 * whose name is absent from the settings' eventKeyList, so a value changed here must change there
 * too.
 */
namespace Crovak.Framework;

/// <summary>The names that travel on the event bus. The settings asset lists each of them.</summary>
public static class EventNames
{
    public const string ResourcesLoadOver = "RESOURCES_LOAD_OVER";
    public const string GameWin = "GAME_WIN";
    public const string GameFail = "GAME_FAIL";
    public const string CharacterDead = "CHARACTER_DEAD";
    public const string StageRestart = "STAGE_RESTART";
    public const string CameraShake = "CAMERA_SHAKE";
    public const string ChangeGold = "CHANGE_GOLD";
    public const string ChangeDiamond = "CHANGE_DIAMOND";
    public const string EquipGun = "EQUIP_GUN";
    /// <summary>
    /// The value differs from the member's name: the settings must list EQUIP_GUN1.
    /// </summary>
    public const string EquipOffHandGun = "EQUIP_GUN1";
    public const string EquipHelmet = "EQUIP_HELMET";
    public const string EquipCloth = "EQUIP_CLOTH";
    public const string EquipShoe = "EQUIP_SHOE";
    public const string DailyGiftEnd = "DAILYGIFT_END";
    /// <summary>
    /// Names are compared with case, so this mixed-case spelling must match the settings exactly.
    /// </summary>
    public const string ComposeFinished = "ComposeFinished";
    public const string WatchAdsEnd = "WatchAds_End";
    public const string SendMessage = "SEND_MESSAGE";
}
