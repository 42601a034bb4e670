using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Outlines = nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Crovak.Engine.Physics;

/// <summary>A shape's counterpart in the solver, while the shape is not a trigger.</summary>
internal sealed class Solid(Shape shape)
{
    /// <summary>The solver cannot handle anything thinner, such as a shape that is scaled to nothing.</summary>
    private const float MinThickness = 1e-3f;

    /// <summary>
    /// How many times its thickness a solid may lie from its body. Farther out, its inertia is lost in rounding,
    /// and the solver divides by zero.
    /// </summary>
    private const float MaxLever = 200;

    /// <summary>Only the spread of mass is taken from the solids; the body says how much there is.</summary>
    private const float Density = 1;

    private SolverBody? _ownCarrier;
    private Fixture? _fixture;
    private Figure _outline;

    public Shape Shape => shape;

    public int Layer { get; private set; }

    public SolverBody? Carrier { get; private set; }

    /// <summary>Puts the solid on its body, in the place and size that the shape has now.</summary>
    public void Attach(Solver solver, Body? body)
    {
        var frame = body?.Owner ?? shape.Owner;
        var outline = shape.Figure.Within(frame.Position, Frames.Axis(frame.WorldMatrix));
        if (outline.Thickness < MinThickness || (body is not null && IsAstray(outline)))
        {
            Detach();
            return;
        }

        var carrier = body?.Counterpart ?? (_ownCarrier ??= new SolverBody());
        solver.Need(carrier, frame);
        if (_fixture is null || !outline.Resembles(_outline))
        {
            Detach();
            (_outline, _fixture) = (outline, new Fixture(ToSolver(outline)) { Tag = this });
        }

        (_fixture.Friction, _fixture.Restitution) = (shape.Friction, shape.Bounce);
        if (carrier != Carrier || shape.Owner.Layer != Layer)
        {
            Detach();
            (Carrier, Layer) = (carrier, shape.Owner.Layer);
            carrier.Inner.Add(_fixture);
            carrier.MassIsStale = true;
            carrier.WakeWithNeighbours();
        }
    }

    public void Detach()
    {
        if (Carrier is not null)
        {
            Carrier.WakeWithNeighbours();
            Carrier.Inner.Remove(_fixture);
            Carrier.MassIsStale = true;
            Carrier = null;
        }
    }

    private static bool IsAstray(in Figure outline) => outline.Centre.Length() > outline.Thickness * MaxLever;

    private static Outlines.Shape ToSolver(Figure figure)
    {
        if (figure.IsCircle)
        {
            return new Outlines.CircleShape(figure.Radius, Density) { Position = figure.Centre.ToSolver() };
        }

        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var points = corners.Select(corner => figure.PointAt(corner * figure.Half).ToSolver());
        return new Outlines.PolygonShape(new Vertices(points), Density);
    }
}
