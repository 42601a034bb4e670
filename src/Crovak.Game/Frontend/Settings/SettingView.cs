/// <summary>The settings dialog: sound, music, and links to the store and the developers. It pauses a stage.</summary>
public sealed class SettingView : TransientView
{
    private const string SoundSwitch = "bg1/SoundOnOrOff";
    private const string MusicSwitch = "bg1/MusicOnOrOff";

    /// <summary>The place of the off mark among a switch's children.</summary>
    private const int OffMark = 1;

    public bool IsSoundOn
    {
        get => AudioManager.Instance.SoundStatus;
        set
        {
            AudioManager.Instance.SoundStatus = value;
            ShowSwitches();
        }
    }

    /// <summary>Setting it to true starts the track again from its beginning.</summary>
    public bool IsMusicOn
    {
        get => AudioManager.Instance.MusicStatus;
        set
        {
            AudioManager.Instance.MusicStatus = value;
            ShowSwitches();
        }
    }

    // The scene manager does not know the scene that the game was started in.
    private bool IsInStage => (SMSceneManager.Instance.CurrentScene ?? Run.Scenes.ActiveName)
        is SceneNames.Fight or SceneNames.Shooter or SceneNames.FightTest;

    public override void InitOnce(BaseContext context)
    {
        Owner.SetCaption("bg1/title_img", "bg1/title_text", TextKeys.Settings);
        Owner.Get<UiButton>(SoundSwitch).Clicked = SoundOnOrOff;
        Owner.WireButton(MusicSwitch, MusicOnOrOff);
        Owner.WireButton("bg1/MyFavourite", Favourite);
        Owner.WireButton("bg1/Share", Share);
        Owner.WireButton("bg1/Message", SendMessages);
        Owner.WireButton("bg1/bg2/Back", ContextManager.Instance.Pop);

        // This shows both switches, and starts the track again.
        IsMusicOn = AudioManager.Instance.MusicStatus;
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        if (IsInStage)
        {
            TimeManager.Instance.Pause(setTimeScale: true);
        }
    }

    public override void OnExit(BaseContext context)
    {
        base.OnExit(context);
        if (IsInStage)
        {
            TimeManager.Instance.UnPause(setTimeScale: true);
        }
    }

    private static void Favourite() => Utility.RateUs();

    private static void Share() => Utility.Share();

    private static void SendMessages() => Utility.SendEmail(NorvGameData.Instance.pluginManagerConfig.developerEmail);

    // The click comes second, so that it is heard when the sound goes on and not when it goes off.
    private void SoundOnOrOff()
    {
        IsSoundOn = !IsSoundOn;
        AudioManager.PlayClick();
    }

    private void MusicOnOrOff() => IsMusicOn = !IsMusicOn;

    private void ShowSwitches()
    {
        Owner.Child(SoundSwitch).Children[OffMark].SetActive(!IsSoundOn);
        Owner.Child(MusicSwitch).Children[OffMark].SetActive(!IsMusicOn);
    }
}
