using System.Runtime.InteropServices;

namespace Crovak.Engine.Graphics;

/// <summary>Throws out small pictures that fly, turn, change and vanish. Its colour tints them all.</summary>
/// <remarks>
/// It plays each time it is enabled. Playing, stopping, clearing and simulating also reach the emitters below it.
/// </remarks>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _isSimulatedByHand;

    /// <summary>The seconds for which it emits, or of one round when it loops.</summary>
    [Authored] public float Duration { get; set; } = 1;

    [Authored] public bool Loop { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored] public float Rate { get; set; }

    [Authored] public Burst[] Bursts { get; set; } = [];

    /// <summary>Each particle shows one of these; without any it is a plain square of one unit.</summary>
    [Authored] public Sprite[] Sprites { get; set; } = [];

    /// <summary>The size of the box around the object in which particles appear.</summary>
    [Authored] public Vector2 Area { get; set; }

    /// <summary>
    /// How far along its direction a particle appears: with the full circle of directions, a disc or ring.
    /// </summary>
    [Authored] public Interval Radius { get; set; }

    /// <summary>The degrees at which particles leave, in the object's own space.</summary>
    [Authored] public Interval Direction { get; set; } = new(0, 360);

    [Authored] public Interval Speed { get; set; }

    /// <summary>Seconds.</summary>
    [Authored] public Interval Life { get; set; } = new(1);

    /// <summary>The scale of the picture.</summary>
    [Authored] public Interval Size { get; set; } = new(1);

    /// <summary>The degrees by which the picture is turned at first.</summary>
    [Authored] public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored] public Interval Spin { get; set; }

    /// <summary>Whether the picture's x axis points where the particle flies, as a spark's or a drop's does.</summary>
    [Authored] public bool FacesTravel { get; set; }

    /// <summary>The world's downward pull in units per second squared; negative lets particles rise.</summary>
    [Authored] public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>The colour that new particles are given.</summary>
    [Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the size, from 0 at birth to 1 at the end of life.</summary>
    [Authored] public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, from 0 at birth to 1 at the end of life.</summary>
    [Authored] public Gradient? ColorOverLife { get; set; }

    /// <summary>Whether particles stay behind in the world, instead of moving along with the object.</summary>
    [Authored] public bool WorldSpace { get; set; }

    internal bool IsEmitting { get; private set; }

    /// <summary>The number of its own living particles.</summary>
    public int Count => _particles.Count;

    /// <summary>Starts emitting from the beginning. Living particles stay.</summary>
    public void Play() => ForAll(Owner, 0, static (emitter, _) => emitter.Begin());

    /// <summary>Stops emitting, and lets the living particles live out.</summary>
    public void Stop() => ForAll(Owner, 0, static (emitter, _) => emitter.IsEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForAll(Owner, 0, static (emitter, _) => emitter._particles.Clear());

    /// <summary>
    /// Lets some seconds pass. Game time no longer moves the particles until the next <see cref="Play"/>.
    /// </summary>
    public void Simulate(float seconds) => ForAll(Owner, seconds, static (emitter, seconds) =>
    {
        emitter._isSimulatedByHand = true;
        emitter.Advance(seconds);
    });

    protected override void OnEnabled() => Begin();

    protected override void OnDisabled()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void OnPose()
    {
        if (!_isSimulatedByHand)
        {
            Advance(Run.Time.Delta);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var toWorld = WorldSpace ? Matrix3x2.Identity : Owner.WorldMatrix;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float progress = particle.Age / particle.Life;
            float size = particle.Size * (SizeOverLife?.At(progress) ?? 1) / Sprite.PixelsPerUnit;
            float angle = particle.Angle + (FacesTravel ? particle.Velocity.Heading() : 0);
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            place.Translation = particle.Position;

            var half = new Vector2(Sprite.PixelsPerUnit / 2);
            var corners = new Quad(particle.Sprite?.Bounds ?? Rect.Between(-half, half)).Transform(place * toWorld);
            var color = Color * particle.Color * (ColorOverLife?.At(progress) ?? Color.White);
            list.Add(particle.Sprite, corners, Quad.Unit, Paint with { Color = color });
        }
    }

    private static void ForAll(SceneObject node, float seconds, Action<ParticleEmitter, float> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter { IsRunning: true } emitter)
            {
                act(emitter, seconds);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            ForAll(node.Children[i], seconds, act);
        }
    }

    private void Begin() => (IsEmitting, _isSimulatedByHand, _time, _owed) = (true, false, 0, 0);

    private void Advance(float seconds)
    {
        if (seconds <= 0 || (!IsEmitting && Count == 0))
        {
            return;
        }

        if (Owner.IsParked)
        {
            // They would show again when the pool hands the object out.
            _particles.Clear();
            return;
        }

        Emit(seconds);
        Move(seconds);
    }

    private void Emit(float seconds)
    {
        while (IsEmitting && seconds > 0)
        {
            float step = Math.Clamp(Duration - _time, 0, seconds);
            bool ends = step < seconds;
            _owed += Rate * step;
            foreach (var burst in Bursts)
            {
                _owed += burst.Time >= _time && (ends || burst.Time < _time + step) ? burst.Count : 0;
            }

            (_time, seconds) = (ends ? 0 : _time + step, seconds - step);
            IsEmitting = !ends || (Loop && Duration > 0);
        }

        for (; _owed >= 1; _owed--)
        {
            _particles.Add(NewParticle(Run.CosmeticRandom));
        }
    }

    private Particle NewParticle(RandomSource random)
    {
        var heading = Maths.Direction(Direction.Draw(random));
        var spot = Area * new Vector2(random.Fraction() - 0.5f, random.Fraction() - 0.5f);
        var toSpace = WorldSpace ? Owner.WorldMatrix : Matrix3x2.Identity;
        return new Particle
        {
            Sprite = Sprites.Length > 0 ? random.Pick(Sprites) : null,
            Color = StartColor,
            Life = Life.Draw(random),
            Position = Vector2.Transform(spot + (heading * Radius.Draw(random)), toSpace),
            Velocity = Vector2.TransformNormal(heading * Speed.Draw(random), toSpace),
            Size = Size.Draw(random) * MathF.Sqrt(Math.Abs(toSpace.GetDeterminant())),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
        };
    }

    private void Move(float seconds)
    {
        var pull = new Vector2(0, -Gravity * seconds);
        if (!WorldSpace && Gravity != 0 && Owner.TryInvert(out var toLocal))
        {
            pull = Vector2.TransformNormal(pull, toLocal);
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + pull) / (1 + (Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Life;
    }
}
