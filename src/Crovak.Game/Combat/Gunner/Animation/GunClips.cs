namespace Crovak.Combat;

/// <summary>The gunner's animation families, which have one member for each gun and are named by their first.</summary>
public static class GunClips
{
    private const int FirstGunId = 1001;
    private const int FamilySize = AnimationState.idle1025 - AnimationState.idle1001 + 1;

    /// <summary>The member of a family for the gun whose attack is the current one.</summary>
    public static AnimationState WithGunOf(this AnimationState family, Player gunner)
    {
        string id = gunner.Arsenal.CurrentAttackData?.Id
            ?? throw new InvalidOperationException("The gunner has no gun.");
        int member = TableUtil.ParseInt(id) - FirstGunId;
        return member is >= 0 and < FamilySize
            ? family + member
            : throw new InvalidOperationException($"There are no animations for the gun \"{id}\".");
    }

    public static bool IsOf(this AnimationState state, AnimationState family) =>
        state >= family && state < family + FamilySize;

    /// <summary>Walking forwards, walking backwards or standing, by the gunner's input and the way he faces.</summary>
    public static AnimationState Gait(Player gunner) => ((gunner.Input.HorizontalAxis * gunner.FacingDirection) switch
    {
        > 0 => AnimationState.walk1001,
        < 0 => AnimationState.back1001,
        _ => AnimationState.idle1001,
    }).WithGunOf(gunner);
}
