namespace NorvGame.FrayKit;

/// <summary>The input of a character that an AI drives.</summary>
public sealed class AIBasicInput : BaseInput;
