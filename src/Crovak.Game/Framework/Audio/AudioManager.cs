namespace NorvGame;

/// <summary>Plays sound effects ("tones") and the one music track by name, under the player's two switches.</summary>
/// <remarks>Tones are gathered and played every sixth frame, each once, so that bursts do not pile up.</remarks>
public sealed class AudioManager : Component
{
    public const int MAX_TONE_SAME_TIME = 20;

    private const int FramesPerBatch = 6;
    private const float MusicVolume = 0.3f;
    private const string SoundKey = "sound";
    private const string MusicKey = "music";

    private readonly List<SoundClip> toneQueue = new(MAX_TONE_SAME_TIME);
    private Dictionary<string, SoundClip> toneAudioClipDictionary = [];
    private Dictionary<string, SoundClip> musicAudioClipDictionary = [];
    private SoundSource? toneAudioSource;
    private SoundSource? musicAudioSource;
    private string currentMusicName = "";
    private string lastMusicName = "";
    private bool soundStatus;
    private bool musicStatus;

    public static AudioManager Instance => Run.Current.Singles.Get<AudioManager>();

    public bool SoundStatus
    {
        get => soundStatus;
        set
        {
            soundStatus = value;
            Run.Settings.SetSwitch(SoundKey, value);
        }
    }

    public bool MusicStatus
    {
        get => musicStatus;
        set
        {
            musicStatus = value;
            Run.Settings.SetSwitch(MusicKey, value);
            if (value)
            {
                PlayMusic(currentMusicName);
            }
            else
            {
                StopMusic();
            }
        }
    }

    /// <summary>Plays the sound of every screen's buttons.</summary>
    public static void PlayClick() => Instance.PlayTone(Tones.Click);

    /// <summary>Queues an effect for the next batch.</summary>
    public void PlayTone(string? name)
    {
        if (!soundStatus || string.IsNullOrEmpty(name))
        {
            return;
        }

        if (!toneAudioClipDictionary.TryGetValue(name, out var clip))
        {
            Run.Log.Error("音效不存在: " + name);
        }
        else if (toneQueue.Count < MAX_TONE_SAME_TIME && !toneQueue.Contains(clip))
        {
            toneQueue.Add(clip);
        }
    }

    /// <summary>Starts a track from its beginning. With music off, it is only remembered.</summary>
    public void PlayMusic(string name)
    {
        (lastMusicName, currentMusicName) = (currentMusicName, name);
        if (!musicStatus || string.IsNullOrEmpty(name))
        {
            return;
        }

        if (!musicAudioClipDictionary.TryGetValue(name, out var clip))
        {
            Run.Log.Error("音乐不存在: " + name);
            return;
        }

        musicAudioSource?.Clip = clip;
        musicAudioSource?.Play();
    }

    public void StopMusic() => musicAudioSource?.Stop();

    /// <summary>Goes back to the track that was asked for before the present one.</summary>
    public void RestoreMusic() => PlayMusic(lastMusicName);

    /// <summary>Makes the settings asset's clips, followed by these, the ones that can be played.</summary>
    public void RefreshSoundCache(IEnumerable<SoundClip> extraTones, IEnumerable<SoundClip> extraMusic)
    {
        var settings = NorvGameData.Instance;
        toneAudioClipDictionary = ByName(settings.toneAudioClipList.Concat(extraTones), "重复添加音效文件:");
        musicAudioClipDictionary = ByName(settings.musicAudioClipList.Concat(extraMusic), "重复添加音乐文件:");

        // Any tone may be asked for in any scene, and none should be loaded in the middle of play.
        foreach (var tone in toneAudioClipDictionary.Values)
        {
            Run.Scenes.KeepReady(tone);
        }
    }

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        soundStatus = Run.Settings.ReadSwitch(SoundKey);
        musicStatus = Run.Settings.ReadSwitch(MusicKey);
        RefreshSoundCache([], []);
        toneAudioSource = Owner.Add<SoundSource>();
        musicAudioSource = Owner.Add<SoundSource>();
        (musicAudioSource.Loop, musicAudioSource.Volume) = (true, MusicVolume);
    }

    protected override void OnStep()
    {
        if (Run.Time.Frame % FramesPerBatch != 0)
        {
            return;
        }

        foreach (var clip in toneQueue)
        {
            toneAudioSource?.PlayOnce(clip);
        }

        toneQueue.Clear();
    }

    protected override void OnSuspended(bool suspended)
    {
        if (suspended || musicStatus)
        {
            musicAudioSource?.SetPaused(suspended);
        }
    }

    private Dictionary<string, SoundClip> ByName(IEnumerable<SoundClip> clips, string duplicateWarning)
    {
        Dictionary<string, SoundClip> byName = [];
        foreach (var clip in clips)
        {
            if (byName.ContainsKey(clip.Name))
            {
                Run.Log.Warning(duplicateWarning + clip.Name);
            }

            byName.AddOrReplace(clip.Name, clip);
        }

        return byName;
    }
}
