namespace Crovak.Framework;

/// <summary>The sound effects that code asks for by name. The settings asset lists each of them.</summary>
public static class Tones
{
    public const string Click = "UI_Click";
    public const string Jump = "Jump";
    public const string Bark = "Dog";
    public const string StageClear = "stage_clear";
    public const string StageFail = "stage_fail";
    public const string HeadHit = "hithead";
    public const string BodyHit = "hitbody";
    public const string GoldDrop = "diaojinbi";
    public const string DiamondDrop = "diaoluozuanshi";
}
