using Google.Protobuf;

namespace Crovak.Data;

/// <summary>What guns and equipment share: a price, and a saved flag that says whether it has been paid.</summary>
public abstract class OwnableRecord<TMessage> : SavedRecord<TMessage>, IOwnable
    where TMessage : IMessage<TMessage>, new()
{
    public bool Own { get; set => Store(ref field, value); }

    /// <summary>Reads the five cells of the price, and passes over the unused one that follows them.</summary>
    protected void ReadPrices(TableCells cells)
    {
        GoldNeed = cells.Int();
        DiamondNeed = cells.Int();
        AdsNeed = cells.Int();
        PrivateAds = cells.Flag();
        AdsFinished = cells.Int();
        cells.Skip();
    }
}
