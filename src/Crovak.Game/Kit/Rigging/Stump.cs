/// <summary>A limb that has been cut off. It twitches for a while, and harder when something brushes it.</summary>
public sealed class Stump : Component, IContactListener
{
    private const int HighestLevel = 9;
    private const float TwitchChancePerLevel = 0.02f;
    private const int TwitchTorquePerLevel = 5;
    private const int StartleTorquePerLevel = 50;

    /// <summary>From the velocity of what brushes it to the force that drags it along.</summary>
    private const float DragFactor = 25;

    private Body[] rigidbody2DArray = [];
    private Shape[] collider2DArray = [];
    private float timeRemain;
    private int level;

    private Body? AnyBody => rigidbody2DArray.Length > 0 ? Run.Random.Pick(rigidbody2DArray) : null;

    public void Init() =>
        (rigidbody2DArray, collider2DArray) = (Owner.FindAllInChildren<Body>(), Owner.FindAllInChildren<Shape>());

    /// <summary>Twitches for some seconds, the more the higher the level, and then lies still.</summary>
    public void Wriggle(int time, int level)
    {
        (timeRemain, this.level) = (time, Math.Clamp(level, 0, HighestLevel));
        StartRoutine(Twitch, Overlap.Replace);
    }

    /// <summary>Lets it lie as it is, out of everything's reach.</summary>
    public void BeStatic() => Switch(BodyKind.Static, tangible: false);

    /// <summary>Hands it to physics, with all its shapes on.</summary>
    public void BeActive() => Switch(BodyKind.Dynamic, tangible: true);

    public void OnContact(Shape other)
    {
        if (timeRemain >= 1 && other.IsTrigger && other.Owner.Find<Body>() is { } brushing)
        {
            Twist(StartleTorquePerLevel * (level + 1));
            AnyBody?.AddForce(brushing.Velocity * DragFactor);
        }
    }

    private IEnumerator<Wait> Twitch()
    {
        for (; timeRemain > 0; timeRemain -= Run.Time.Delta)
        {
            if (Run.Time.Delta > 0 && Run.Random.Chance(level * TwitchChancePerLevel))
            {
                Twist(TwitchTorquePerLevel * level);
            }

            yield return Wait.NextFrame;
        }

        BeStatic();
    }

    private void Twist(int most) => AnyBody?.AddTorque(Run.Random.Below(-most, most));

    private void Switch(BodyKind kind, bool tangible)
    {
        Array.ForEach(collider2DArray, shape => shape.Enabled = tangible);
        Array.ForEach(rigidbody2DArray, body => body.Kind = kind);
    }
}
