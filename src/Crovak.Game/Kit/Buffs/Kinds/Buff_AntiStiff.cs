/// <summary>Marks a bearer that does not flinch.</summary>
public sealed class Buff_AntiStiff : Buff;
