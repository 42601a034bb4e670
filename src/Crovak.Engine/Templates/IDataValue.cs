namespace Crovak.Engine.Templates;

/// <summary>An unchanging value with a written form of its own.</summary>
internal interface IDataValue<TSelf> where TSelf : IDataValue<TSelf>
{
    static abstract TSelf Read(DataNode node, ContentLibrary content);
}
