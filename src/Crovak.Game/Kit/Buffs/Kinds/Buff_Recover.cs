namespace NorvGame.FrayKit;

/// <summary>
/// A kind without an effect. Not being top-level, it is one that <see cref="BuffSystem"/> never gives.
/// </summary>
public sealed class Buff_Recover : Buff;
