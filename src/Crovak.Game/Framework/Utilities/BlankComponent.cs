namespace NorvGame;

/// <summary>A component that does nothing by itself: a host for routines and delayed calls.</summary>
public sealed class BlankComponent : Component;
