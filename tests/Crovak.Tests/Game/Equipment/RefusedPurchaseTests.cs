/*
 * Buys the helmet "2001" with coins or ad points and compares purse and ownership in memory, then
 * again after a restart that loads the saved game. One test blocks either of the two files a
 * purchase writes, the other lets both through.
 */
namespace Crovak.Tests.Game.Equipment;

/// <summary>A purchase on a disk that takes one of its two writes and refuses the other.</summary>
public sealed class RefusedPurchaseTests : RoomTest
{
    [Theory]
    [InlineData("button_coin", "EquipData_2001")]
    [InlineData("button_coin", "Profile_0")]
    [InlineData("button_ads", "EquipData_2001")]
    [InlineData("button_ads", "Profile_0")]
    public void APurchaseThatCannotBeSavedWholeLeavesPurseAndItemAsTheyWere(string button, string refusedFile)
    {
        (Profile.Gold, Profile.AdsCount) = (1000, 10);
        var helmet = GameData.Instance.equipDataDictionary["2001"];
        Game.EnterRoom().OpenTab("helmet");
        // A directory holding the .tmp name keeps a file from being created there, so just this
        // one of the two writes fails. It is deleted before the restart, which then loads
        // unhindered.
        var refusal = Directory.CreateDirectory(Game.Run.Data.PathOf(refusedFile + ".tmp"));

        Game.Click(button);

        Assert.All(Game.TakeErrors(), error => Assert.Contains("could not be saved", error, StringComparison.Ordinal));
        Assert.Equal(((1000, 10), false, false), (Purse, helmet.Own, Game.IsShown("button_choose")));
        Game.WaitUntil(() => SaveTroubleToast.Instance is not null);
        Assert.Equal("The game could not be saved", Game.TextOf("SaveTroubleToast/BG/Text"));

        refusal.Delete();
        Game.Restart(SceneNames.Lobby);
        Game.WaitForLobby();
        Assert.Equal(((1000, 10), false), (Purse, GameData.Instance.equipDataDictionary["2001"].Own));
    }

    [Theory]
    [InlineData("button_coin", 700, 10)]
    [InlineData("button_ads", 1000, 7)]
    public void APurchaseThatIsSavedLastsWithTheItemAndWithoutTheMoney(string button, int gold, int points)
    {
        (Profile.Gold, Profile.AdsCount) = (1000, 10);
        Game.EnterRoom().OpenTab("helmet");

        Game.Click(button);
        Game.Restart(SceneNames.Lobby);
        Game.WaitForLobby();

        // Coins cost 300, so 1000 becomes 700 with the 10 points untouched; ads cost 3 points, so
        // 10 becomes 7 with the gold untouched.
        Assert.Equal(((gold, points), true), (Purse, GameData.Instance.equipDataDictionary["2001"].Own));
        Assert.Null(SaveTroubleToast.Instance);
    }
}
