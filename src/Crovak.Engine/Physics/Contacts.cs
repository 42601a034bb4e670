/*
 * PhysicsWorld lets the solver and the trigger search fill the list through Add, then calls
 * Deliver once per step. Deliver tells both shapes of a pair about each other, through the
 * components on the shape's object and on its body's. The keys it keeps until the next step decide
 * whether a touch is new.
 */
namespace Crovak.Engine.Physics;

/// <summary>Gathers the pairs of shapes that touch in a step, and tells their listeners afterwards.</summary>
internal sealed class Contacts
{
    private readonly List<Pair> _touching = [];
    private readonly HashSet<(long, long)> _touchedBefore = [];

    /// <summary>
    /// The lower ticket goes first, so tickets 7 and 3 give the key (3, 7) in either order.
    /// </summary>
    public void Add(Shape one, Shape other) => _touching.Add(one.Ticket < other.Ticket
        ? new Pair(one, other, (one.Ticket, other.Ticket))
        : new Pair(other, one, (other.Ticket, one.Ticket)));

    public void Deliver()
    {
        foreach (var pair in _touching)
        {
            // An earlier listener may have taken either shape away.
            if (pair.IsIntact)
            {
                bool begins = !_touchedBefore.Contains(pair.Key);
                Tell(pair.First, pair.Second, begins);
                Tell(pair.Second, pair.First, begins);
            }
        }

        _touchedBefore.Clear();
        foreach (var pair in _touching)
        {
            // A shape re-enabled by a listener has a new ticket, so its next touch counts as new.
            if (pair.IsIntact)
            {
                _touchedBefore.Add(pair.Key);
            }
        }

        _touching.Clear();
    }

    private static void Tell(Shape shape, Shape other, bool begins)
    {
        Tell(shape.Owner, other, begins);
        // A body on the shape's own object was already reached above.
        if (shape.Body is { } body && body.Owner != shape.Owner)
        {
            Tell(body.Owner, other, begins);
        }
    }

    private static void Tell(SceneObject target, Shape other, bool begins)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                if (begins && component is IContactListener contact && component.IsRunning)
                {
                    contact.OnContact(other);
                }

                // OnContact may have stopped the component, so IsRunning is read again; if it
                // threw, this call is skipped.
                if (component is IOverlapListener overlap && component.IsRunning)
                {
                    overlap.OnOverlap(other);
                }
            }
            catch (Exception exception)
            {
                target.Run.Log.Exception(exception, component);
            }
        }
    }

    private readonly record struct Pair(Shape First, Shape Second, (long, long) Key)
    {
        public bool IsIntact => First.IsPresent && Second.IsPresent && Key == (First.Ticket, Second.Ticket);
    }
}
