namespace Crovak.Engine.Animation;

/// <summary>Skeletal animation: the caller names a clip and says whether it loops.</summary>
public sealed class ClipPlayer : RigPlayer
{
    private string _clip = "";
    private bool _isCreated;

    /// <summary>
    /// The name of the clip to play; empty for none. Setting the name it already has restarts nothing.
    /// </summary>
    [Authored]
    public string Clip
    {
        get => _clip;
        set
        {
            if (value != _clip)
            {
                _clip = value;
                Restart();
            }
        }
    }

    /// <summary>Whether the clip starts over at its end. It may be set before or after <see cref="Clip"/>.</summary>
    [Authored] public bool Loop { get; set; }

    /// <summary>The seconds over which one clip gives way to the next.</summary>
    [Authored] public float Fade { get; set; }

    /// <summary>The length of the playing clip; 0 without one.</summary>
    public float Duration => Current?.Length ?? 0;

    private protected override bool Loops => Loop;

    /// <summary>Sets <see cref="Loop"/> and <see cref="Clip"/> in one go.</summary>
    public void Play(string clip, bool loop) => (Loop, Clip) = (loop, clip);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    internal void Restart()
    {
        if (_clip.Length == 0)
        {
            End();
        }
        else if (_isCreated)
        {
            Begin(_clip, Fade);
        }
    }

    protected override void OnCreated()
    {
        _isCreated = true;
        Restart();
    }
}
