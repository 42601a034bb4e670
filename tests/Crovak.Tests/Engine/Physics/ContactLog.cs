/*
 * Adds the other object's name before it runs Reaction, so a contact is recorded even when the
 * reaction throws or moves the object away.
 */
namespace Crovak.Tests.Engine.Physics;

/// <summary>Notes what its object's shapes meet.</summary>
public sealed class ContactLog : Component, IContactListener, IOverlapListener
{
    public List<string> Begun { get; } = [];

    public int Overlaps { get; private set; }

    public Action? Reaction { get; set; }

    public void OnContact(Shape other)
    {
        Begun.Add(other.Owner.Name);
        Reaction?.Invoke();
    }

    public void OnOverlap(Shape other) => Overlaps++;
}
