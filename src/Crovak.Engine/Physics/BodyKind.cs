namespace Crovak.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>. Code may place a body of any kind.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts move it.</summary>
    Dynamic,

    /// <summary>Only its velocity moves it; it pushes dynamic bodies and sets off triggers.</summary>
    Kinematic,

    /// <summary>Nothing moves it, and it notices only the bodies of the other two kinds.</summary>
    Static,
}
