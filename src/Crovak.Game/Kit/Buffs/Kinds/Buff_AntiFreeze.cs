/// <summary>Its bearer cannot be frozen.</summary>
public sealed class Buff_AntiFreeze : Buff;
