/// <summary>A marker that a scene may carry. It does nothing.</summary>
public sealed class EnergyAccelerator : Component;
