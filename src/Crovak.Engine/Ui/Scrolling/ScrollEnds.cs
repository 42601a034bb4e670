namespace Crovak.Engine.Ui;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEnds
{
    /// <summary>It gives way and springs back.</summary>
    Elastic,

    /// <summary>It stops dead.</summary>
    Hard,
}
