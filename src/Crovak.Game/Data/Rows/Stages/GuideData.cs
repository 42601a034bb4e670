/// <summary>One step of a tutorial.</summary>
public sealed class GuideData : NorvGameObject
{
    public string NextID = "";
    public bool Type;
    public int ActivateCondition;
    /// <summary>
    /// Held as text although ActivateCondition is an int, so it must be parsed before it is
    /// compared as a number.
    /// </summary>
    public string ConditionCount = "";

    /// <summary>The step at which the tutorial may end.</summary>
    public string IDCanBeEnded = "";

    public string IDJump = "";

    /// <summary>Whether touching the button finishes the step.</summary>
    public bool touchButton;

    public string imagePath = "";
    public string AreaName = "";
    public bool haveAHand;
    public float handRotate;
    public int handOffsetX;
    public int handOffsetY;

    /// <summary>Whether a speech bubble is shown.</summary>
    public bool haveAConverstation;

    public int converstationOffsetX;
    public int converstationOffsetY;
    public bool converstationRotate;

    /// <summary>The bubble's text.</summary>
    public string converstationContext = "";

    public bool haveAMask;
    public bool isMaskOpaque;

    public GuideData() { }

    public GuideData(string line)
    {
        // The 21 reads follow the columns from left to right, and one added or dropped in the
        // middle shifts every field after it.
        var cells = new TableCells(line);
        Id = cells.Text();
        NextID = cells.Text();
        Type = cells.Flag();
        ActivateCondition = cells.Int();
        ConditionCount = cells.Text();
        IDCanBeEnded = cells.Text();
        IDJump = cells.Text();
        touchButton = cells.Flag();
        imagePath = cells.Text();
        AreaName = cells.Text();
        // The three hand cells below are read even when this flag is false, so a row without a
        // hand must still fill them; the bubble's four cells work the same way.
        haveAHand = cells.Flag();
        handRotate = cells.Float();
        handOffsetX = cells.Int();
        handOffsetY = cells.Int();
        haveAConverstation = cells.Flag();
        converstationOffsetX = cells.Int();
        converstationOffsetY = cells.Int();
        converstationRotate = cells.Flag();
        converstationContext = cells.Text();
        haveAMask = cells.Flag();
        // Swapping this read with the one before it would compile, since both are flags.
        isMaskOpaque = cells.Flag();
    }
}
