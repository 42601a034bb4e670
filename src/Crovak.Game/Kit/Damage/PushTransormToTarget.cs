/// <summary>On or under a damage box: pulls each opponent that it damages to the gunner's front.</summary>
public sealed class PushTransormToTarget : Component
{
    private const float PullSeconds = 0.2f;
    private const float PullShare = 0.9f;
    private const float KeptGap = 0.2f;

    /// <summary>
    /// One request serves every pull, and its buff lasts as long as the push.
    /// </summary>
    private readonly BuffInfo buffInfo =
        new(new BuffData { buffType = BuffType.Buff_PassThrough_Temp, duration = PullSeconds });

    private DamageBox_Warrior damageBox => field ??= Owner.GetInParents<DamageBox_Warrior>();

    /// <summary>
    /// Paired with OnDisabled, so a box that is enabled repeatedly keeps a single subscription.
    /// </summary>
    protected override void OnEnabled() => damageBox.DamageEvent += OnDamage;

    protected override void OnDisabled() => damageBox.DamageEvent -= OnDamage;

    private void OnDamage(object? sender, DamageInfoEventArgs? args)
    {
        if (sender is Character { TeamType: TeamType.Opponent } opponent
            && CrovakGameData.Instance.MainPlayer is { } gunner)
        {
            float gap = gunner.PointController.Front.X - opponent.PointController.Front.X;
            // Covers nine tenths of the gap less 0.2: a gap of 5 gives a push of 4.3. A positive
            // gap means that the gunner's front lies to the right, so the opponent is moved right.
            opponent.PushCharacter((Math.Abs(gap) * PullShare) - KeptGap, PullSeconds, gap > 0 ? 1 : -1);
            BuffSystem.GetInstance()?.AddSingleBuff(buffInfo, gunner, opponent);
        }
    }
}
