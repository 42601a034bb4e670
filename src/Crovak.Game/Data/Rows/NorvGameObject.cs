namespace NorvGame;

/// <summary>A row of a table. Any row can be asked its price, but only guns and equipment have one.</summary>
public class NorvGameObject
{
    /// <summary>The row's key in its table.</summary>
    public virtual string Id { get; set; } = "";

    public virtual int GoldNeed { get; protected set; }

    public virtual int DiamondNeed { get; protected set; }

    /// <summary>The price in advert points.</summary>
    public virtual int AdsNeed { get; protected set; }

    /// <summary>The adverts already watched for this row.</summary>
    public virtual int AdsFinished { get; set; }

    /// <summary>Whether the row has an advert unlock of its own.</summary>
    public virtual bool PrivateAds { get; protected set; }

    public virtual NorvGameObjectType ObjectType { get; protected set; }
}
