using LocalProto;

/// <summary>One gun. Only whether the player owns it is saved.</summary>
public sealed class WeaponData : OwnableRecord<WeaponDataLocalPB>
{
    /// <summary>Item 0 names the gun's icon, picture and skin, and ends the names of its animations.</summary>
    public string[] iconName = [];

    public string gunName = "";
    public GunType Type;
    public int attackValue;
    public float fireRate;

    /// <summary>Rounds in a clip.</summary>
    public int capasity;

    /// <summary>The time of a reload, in seconds.</summary>
    public float clipFedTime;

    public float minimumrecoil;
    public float maximumrecoil;
    public float recoilspeed;

    /// <summary>How fast the aim recovers from recoil.</summary>
    public float replyspeed;

    /// <summary>Where the aim starts.</summary>
    public Vector2 Referencepoint;

    public float distance;

    /// <summary>The gun's <see cref="AttackData"/> row.</summary>
    public string skillID = "";

    /// <summary>Whether it keeps firing while the trigger is held.</summary>
    public bool Burst;

    public WeaponData() { }

    public WeaponData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        iconName = cells.Texts();
        gunName = cells.Text();
        Type = cells.Member<GunType>();
        attackValue = cells.Int();
        fireRate = cells.Float();
        capasity = cells.Int();
        clipFedTime = cells.Float();
        minimumrecoil = cells.Float();
        maximumrecoil = cells.Float();
        recoilspeed = cells.Float();
        replyspeed = cells.Float();
        Referencepoint = cells.Vector();
        distance = cells.Float();
        ReadPrices(cells);
        skillID = cells.Text();
        Own = cells.Flag();
        ObjectType = cells.Member<NorvGameObjectType>();
        Burst = cells.Flag();
        OpenSaveFile();
    }

    protected override WeaponDataLocalPB ToMessage() => new() { Own = Own };

    // The file holds no id to check, and that of a gun which is not owned is empty.
    protected override void Restore(WeaponDataLocalPB saved) => Own = saved.Own;
}
