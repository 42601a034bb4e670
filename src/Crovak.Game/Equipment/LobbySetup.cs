namespace Crovak.Equipment;

/// <summary>The director of the lobby's own scene: it boots the framework, and opens the lobby.</summary>
public sealed class LobbySetup : Component
{
    public string music = "";

    protected override void OnStart() => NorvGameFramework.Create().loadEvent += OnBooted;

    // When the game ends, the audio manager may be gone first.
    protected override void OnDisabled() => Run.Singles.Find<AudioManager>()?.StopMusic();

    private void OnBooted(LoadEvenetType result)
    {
        if (result == LoadEvenetType.SUCCESS)
        {
            UIManager.Instance.Init();
            AudioManager.Instance.PlayMusic(music);
            ContextManager.Instance.Push(new HomeSceneContext());
        }
    }
}
