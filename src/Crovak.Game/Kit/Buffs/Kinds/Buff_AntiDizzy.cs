/// <summary>Its bearer cannot be dazed.</summary>
public sealed class Buff_AntiDizzy : Buff;
