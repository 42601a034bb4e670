/*
 * Casts rays and tests circles and boxes against three fixed shapes, and compares the hits as text
 * made by Describe. A query fills the shared _hits buffer and returns how many entries count.
 * xUnit creates a new instance for each test case, so stage and buffer start fresh.
 */
namespace Crovak.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    // On the x axis: a diamond that spans 6.59 to 9.41, a circle from 4 to 6, and a mirrored box from 1.5 to 2.5.
    private readonly TestStage _stage = new("""
        { "children": {
          "diamond": { "position": [8, 0], "angle": 45, "BoxShape": { "size": 2 } },
          "circle": { "layer": "Enemy", "position": [5, 0], "scale": 2, "CircleShape": { "isTrigger": true } },
          "box": { "position": [3, 0], "scale": [-0.01, 0.01], "BoxShape": { "size": 100, "offset": [100, 0] } } } }
        """);

    private readonly Hit[] _hits = new Hit[4];

    private PhysicsWorld Physics => _stage.Driver.Run.Physics;

    /// <summary>
    /// The heading's length does not stretch the ray: with heading 3 and length 5 it ends at x = 5,
    /// short of the diamond. A start inside a shape gives distance 0, and a zero heading finds only
    /// what lies at the start. At y = 0.6 the ray passes over the box and meets the circle at 5 -
    /// 0.8 = 4.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 20, "box 1.5, circle 4, diamond 6.59")]
    [InlineData(0, 0, 3, 5, "box 1.5, circle 4")]
    [InlineData(0, 0.6f, 1, 20, "circle 4.2, diamond 7.19")]
    [InlineData(5, 0, -1, 20, "circle 0, box 2.5")]
    [InlineData(2, 0, 0, 20, "box 0")]
    [InlineData(0, 0, -1, float.PositiveInfinity, "")]
    public void ARayFindsShapesInOrder(float x, float y, float heading, float length, string expected) =>
        Assert.Equal(expected, Describe(Physics.CastRay(new(x, y), new(heading, 0), length, _hits)));

    [Fact]
    public void AFullBufferKeepsTheNearestAndAMaskPicksLayers()
    {
        int enemies = 1 << _stage.Root.Child("circle").Layer;

        Assert.Equal("box 1.5, circle 4", Describe(Physics.CastRay(new(0, 0), new(1, 0), 20, _hits.AsSpan(0, 2))));
        // The radius of 9 reaches all three shapes, so only the mask narrows the result to the
        // circle.
        Assert.Equal("circle 0", Describe(Physics.OverlapCircle(new(5, 0), 9, _hits, enemies)));
    }

    /// <summary>
    /// The point (9.2, 1.2) lies within the diamond's upright bounds but 2.4 / 1.414 - 1, about
    /// 0.7, from its slanted edge. A radius of 0.6 therefore misses and 0.8 touches.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1.2f, "box 0.5, circle 1")]
    [InlineData(9.2f, 1.2f, 0.6f, "")]
    [InlineData(9.2f, 1.2f, 0.8f, "diamond 0.7")]
    public void ACircleFindsWhatItTouches(float x, float y, float radius, string expected) =>
        Assert.Equal(expected, Describe(Physics.OverlapCircle(new(x, y), radius, _hits)));

    /// <summary>
    /// At 45 degrees the box's long side points at the diamond's edge and reaches 1.5. At -45 it
    /// runs along the edge and reaches only 0.1 of the 0.7 needed.
    /// </summary>
    [Theory]
    [InlineData(45, "diamond 0.7")]
    [InlineData(-45, "")]
    public void ATurnedBoxFindsWhatItTouches(float angle, string expected) =>
        Assert.Equal(expected, Describe(Physics.OverlapBox(new(9.2f, 1.2f), new(3, 0.2f), angle, _hits)));

    [Fact]
    public void AQuerySeesChangesOfTheSameTick()
    {
        // This tick lets the world take in the shapes first, so the changes below have to reach it
        // without another one.
        _stage.Driver.Tick();
        _stage.Root.Child("box").SetActive(false);
        _stage.Root.Get<Shape>("circle").Enabled = false;
        _stage.Root.Position = new(0, 10);

        Physics.CastRay(new(0, 10), Vector2.UnitX, 20, _hits);

        AssertNear(new(8 - MathF.Sqrt(2), 10), _hits[0].Point);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Only the first count entries are read, as later ones may be left from an earlier query. The
    /// invariant format keeps the decimal point on any machine.
    /// </summary>
    private string Describe(int count) => string.Join(
        ", ", _hits[..count].Select(hit => FormattableString.Invariant($"{hit.Shape.Owner.Name} {hit.Distance:0.##}")));
}
