namespace Crovak.Engine.Graphics;

/// <summary>A plane of the picture. Higher ranks are drawn in front; rank 0 is the layer "Default".</summary>
public readonly record struct SortingLayer(int Rank) : IDataValue<SortingLayer>
{
    public static SortingLayer Read(DataNode node, ContentLibrary content) => node.AsName(content.Config.SortingLayer);
}
