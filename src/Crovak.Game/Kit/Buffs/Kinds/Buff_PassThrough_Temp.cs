/// <summary>A pass-through that a push gives, and that comes and goes apart from the lasting kind.</summary>
public sealed class Buff_PassThrough_Temp : Buff_PassThrough;
