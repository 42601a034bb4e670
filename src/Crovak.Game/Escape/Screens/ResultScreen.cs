namespace Crovak.Escape;

/// <summary>A screen that ends the stage, won or lost.</summary>
public abstract class ResultScreen : StageScreen
{
    public override void InitOnce(BaseContext context) => FightSceneManager.Instance.succesOrFail = true;

    protected static void GoHome(EnterHomeSceneMode mode)
    {
        HomeSceneManager.enterHomeSceneMode = mode;
        LeaveFor(SceneNames.Home);
    }

    /// <summary>Hands in the best score, and goes to the plain chapter map by way of an advert.</summary>
    protected void QuitToMap()
    {
        if (Run.Settings.GetInt(KeyCenter.HighScore) is > 0 and var score)
        {
            PluginManager.Instance.SubmitScore(score);
        }

        PluginManager.Instance.RequestInterstitial(AdsPosition.GameMiddle);
        GoHome(EnterHomeSceneMode.none);
    }
}
