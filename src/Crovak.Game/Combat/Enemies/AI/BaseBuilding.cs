/// <summary>Marks its object as a building.</summary>
public sealed class BaseBuilding : Component;
