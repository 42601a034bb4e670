/// <summary>Its bearer is neither pushed back nor thrown into the air.</summary>
public sealed class Buff_SuperArmor : Buff;
