/// <summary>Its bearer cannot be frozen while in the air. It comes and goes apart from the lasting kind.</summary>
public sealed class Buff_AntiFreeze_Temp : Buff;
