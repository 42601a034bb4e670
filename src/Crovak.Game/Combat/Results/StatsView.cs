/// <summary>The result of a shooter run: the kills and the gold. It stops the game, and leads home.</summary>
public sealed class StatsView : BaseView
{
    public override void InitOnce(BaseContext context)
    {
        GetElements();
        AddListener();
        Refresh();
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        TimeManager.Instance.Pause(setTimeScale: true);
        Owner.SetActive(true);
    }

    public override void OnExit(BaseContext context)
    {
        TimeManager.Instance.UnPause(setTimeScale: true);
        DestroySelf();
    }

    /// <summary>Fills in the fixed texts. The title is a text in Chinese, and otherwise a picture.</summary>
    public void GetElements()
    {
        bool isChinese = PimLocalization.LanguageType == LanguageType.CN;
        var txt_title = Owner.Child("bg/img_title/txt_title");
        Owner.Get<NorvText>("bg/btn_makesure/Text").Show(TextKeys.Confirm);
        txt_title.Get<NorvText>().Show(TextKeys.WellDone);
        txt_title.SetActive(isChinese);
        Owner.Child("bg/img_title/Image").SetActive(!isChinese);
    }

    public void AddListener() => Owner.Get<UiButton>("bg/btn_makesure").Clicked += OnClickMakeSure;

    /// <summary>Shows the run's figures, and stores and submits a new high score.</summary>
    public void Refresh()
    {
        int kills = CrovakGameData.Instance.EndlessTotalKills;
        int best = Run.Settings.GetInt(KeyCenter.HighScore);
        Run.Settings.SetInt(KeyCenter.HighScore, Math.Max(best, kills));
        if (kills > best)
        {
            PluginManager.Instance.SubmitScore(kills);
        }

        Owner.Get<UiText>("bg/img_reward/img_coin/Text").ShowFigure(DropPackManager.Instance.GetTotalGold());
        Owner.Get<UiText>("bg/txt_scoretitle/txt_score").ShowFigure(kills);
    }

    public void OnClickMakeSure()
    {
        AudioManager.PlayClick();
        TimeManager.Instance.UnPause(setTimeScale: true);
        SMSceneManager.Instance.LoadScreen(SceneNames.Home);
    }
}
