namespace Crovak.Engine.Physics;

/// <summary>One shape found by a ray or an overlap query.</summary>
/// <param name="Shape">What was found.</param>
/// <param name="Point">Where the ray enters the shape, or the shape's point nearest to the query's centre.</param>
/// <param name="Distance">How far that point is from the ray's origin or the query's centre.</param>
public readonly record struct Hit(Shape Shape, Vector2 Point, float Distance);
