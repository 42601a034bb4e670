/// <summary>A marker that an effect may carry. It does nothing.</summary>
public sealed class SpecialSE : Component;
