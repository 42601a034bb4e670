namespace Crovak.Equipment;

/// <summary>The place in the world where a screen shows the gunner.</summary>
public sealed class Showroom : Component
{
    /// <summary>What goes where he stands: the podium and its lamp.</summary>
    public SceneObject? spot;

    /// <summary>Where he stands on a wide screen.</summary>
    public Vector2 widePlace;

    /// <summary>Where he stands on a screen whose aspect is at most <see cref="narrowAspect"/>.</summary>
    public Vector2 narrowPlace;

    public float narrowAspect;
    public float gunnerScale = 1;

    /// <summary>His drawing order, which has to put him in front of this place and behind the next screen's.</summary>
    public int gunnerOrder;

    public Vector2 Place => Utility.DeviceAspect <= narrowAspect ? narrowPlace : widePlace;

    protected override void OnWake() => spot?.Position = Place;
}
