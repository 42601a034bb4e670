/*
 * Lists one still picture per dialog, each taken over the home scene. Dialog enters home, pushes
 * the context that its callback makes, and waits before the picture is taken. The callback runs
 * only then because SignInAfter has to click through earlier sign-ins in the running game.
 */
using Crovak.Framework;
using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>The gifts and the tips, over the home scene.</summary>
public sealed class DialogShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Dialog("sign-in-new", _ => new SignContext()),
        Dialog("sign-in-due", game => SignInAfter(game, claims: 4, isDue: true)),
        Dialog("sign-in-waiting", game => SignInAfter(game, claims: 2, isDue: false)),
        Dialog("free-gold", _ => new AdsRewardContext()),
        Dialog("no-gold", _ => new NoGoldTipContext()),
        Dialog("tip", _ => new CommonTipContext("15", isWatchAds: false, isEndlessAccounts: false)),
        Dialog("tip-advert", _ => new CommonTipContext("2502", isWatchAds: true, isEndlessAccounts: false)),
    ];

    private static Shot Dialog(string name, Func<HeadlessDriver, BaseContext> prepare) =>
        new($"dialogs/{name}", SceneNames.Start, game =>
        {
            game.EnterHome();
            ContextManager.Instance.Push(prepare(game));
            game.Wait(1.2);
        });

    private static SignContext SignInAfter(HeadlessDriver game, int claims, bool isDue)
    {
        for (int day = 1; day <= claims; day++)
        {
            ContextManager.Instance.Push(new SignContext());
            game.Click($"day{day}/button");
            game.Click("Button_close");
            // The clock moves on a day after each claim but the last, which counts only when the
            // next gift is to be due: four claims with isDue move it four days, two claims without
            // it just one.
            if (day < claims || isDue)
            {
                TimeManager.Instance.TimeStamp += (int)TimeSpan.SecondsPerDay;
            }
        }

        return new SignContext();
    }
}
