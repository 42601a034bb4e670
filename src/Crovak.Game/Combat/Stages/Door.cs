/// <summary>A door to another stage, which may need an item.</summary>
public class Door : Doorway
{
    /// <summary>What a door that anybody may open needs.</summary>
    public const string NoItem = TableUtil.None;

    public string stageId { get; private set; } = "";

    /// <summary>The id of the item record that opens it.</summary>
    public string need { get; private set; } = NoItem;

    public StageData? stageData { get; private set; }

    /// <summary>Whether the gunner stands before it with what it needs.</summary>
    public bool canOpenReal { get; private set; }

    /// <summary>Whether he stands before it without.</summary>
    public bool canOpenFake { get; private set; }

    public void Init(string stageId, string need)
    {
        (this.stageId, this.need, stageData) = (stageId, need, GameData.Instance.stageDataDictionary[stageId]);
        (canOpenReal, canOpenFake) = (false, false);
        CallEvery(0, Run.Time.RealDelta, Check, Overlap.Replace);
    }

    public void Check()
    {
        bool isAtHand = Gunner is { } gunner
            && !gunner.IsIn(gunner.StruggleMovement) && !gunner.IsIn(gunner.DeathMovement) && IsGunnerNear;
        bool hasItem = GameData.Instance.itemRecordDataDictionary.TryGetValue(need, out var record)
            ? record.Quantity > 0
            : need == NoItem;
        (canOpenReal, canOpenFake) = (isAtHand && hasItem, isAtHand && !hasItem);
    }

    /// <summary>Switches to its stage if it can be opened, and answers whether it did.</summary>
    public virtual bool Open()
    {
        if (!canOpenReal)
        {
            return false;
        }

        FightSceneManager.Instance.Reset(stageId);
        return true;
    }

    public void DestroySelf() => ResourceManager.Instance.ReturnObjectToPool(Owner, park: true);
}
