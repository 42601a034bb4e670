namespace Crovak.Engine.Scenes;

/// <summary>What a request does when a routine or delayed call of the same operation is already under way.</summary>
public enum Overlap
{
    /// <summary>Both run.</summary>
    Allow,

    /// <summary>The new request is dropped.</summary>
    Ignore,

    /// <summary>The earlier one is stopped.</summary>
    Replace,
}
