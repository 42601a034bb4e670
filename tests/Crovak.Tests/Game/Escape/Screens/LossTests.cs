/*
 * Checks that each way to lose is named to the player, on the HUD at the catch and on the fail
 * screen after it. A scripted player who holds on or does nothing is let run into the loss. The
 * screen's title and cause are also checked in three languages.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Screens;

public sealed class LossTests : StageTest
{
    private const string Caption = "FightView/Text";
    private const string Cause = "FailViewBG/cause/Text";
    /// <summary>
    /// Goes into the row as its time, and also marks the losses that the HUD names first.
    /// </summary>
    private const int NoClock = -1;

    /// <summary>The stage, whether the player holds on or never touches it, its seconds, and what he is told.</summary>
    public static TheoryData<string, bool, int, string> Losses => new()
    {
        { "1003", true, NoClock, "The guard saw you at work!" },
        { "1006", true, NoClock, "Too loud! The guard woke up!" },
        { "1007", true, NoClock, "Caught in the searchlight!" },
        { "1008", true, NoClock, "The dog saw you move!" },
        { "1010", false, NoClock, "Caught! Back to the cell..." },
        { "1001", false, 3, "Out of time!" },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void EachLossIsNamedOnTheHudAndOnTheFailScreen(string stage, bool holds, int seconds, string cause)
    {
        // Targets of int.MaxValue are out of reach, so the holding player cannot win before the
        // loss comes.
        Start(stage, row => (row.Progress, row.Distance, row.Time) = (int.MaxValue, int.MaxValue, seconds));
        ScriptedPlayer player = holds ? new HoldingPlayer() : new IdlePlayer();

        // A catch is named a moment before the fail screen opens, which then names it instead; the clock only there.
        bool namedFirst = Game.PlayUntil(player, () => Game.IsShown(Caption));
        // PlayUntil gives false when the stage ends before the caption shows, which is what a
        // timeout must do.
        Assert.Equal(seconds == NoClock, namedFirst);
        if (namedFirst)
        {
            Assert.Equal(cause, Game.TextOf(Caption));
        }

        Assert.Equal(Outcome.Lost, Game.Play(player));
        // The caption must be gone by now, so the cause is not shown twice.
        Assert.Equal((cause, false), (Game.TextOf(Cause), Game.IsShown(Caption)));
    }

    [Theory]
    [InlineData("zh", "越狱失败", "时间到了！")]
    [InlineData("th", "หนีไม่รอด!", "หมดเวลาแล้ว!")]
    [InlineData("de", "Gescheitert!", "Die Zeit ist um!")]
    public void TheFailScreenSaysSoInEveryLanguage(string language, string title, string cause)
    {
        // Two seconds on the clock bring the timeout quickly.
        Start("1001", row => row.Time = 2, language: language);

        Assert.Equal(Outcome.Lost, Game.Play(new IdlePlayer()));

        Assert.Equal((title, cause), (Game.TextOf("box_title/title"), Game.TextOf(Cause)));
    }
}
