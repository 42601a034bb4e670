namespace Crovak.Engine.Animation;

/// <summary>What a track changes about its bone.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Picture,
    Order,
}
