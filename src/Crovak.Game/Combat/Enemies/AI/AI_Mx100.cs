/// <summary>The walking AI: it walks at the gunner, runs once it has noticed him, and strikes up close.</summary>
public sealed class AI_Mx100 : EnemyAI
{
    /// <summary>Beyond this distance it decides in only one frame of <see cref="FarFrames"/>.</summary>
    private const float FarDistance = 10;

    private const int FarFrames = 10;

    /// <summary>A gunner this close is in range of any enemy, and is struck at once if he stands in front.</summary>
    private const float CloseRange = 2.5f;

    protected override bool IsAlert() =>
        (monster.IsIn(monster.GroundMovement) || monster.IsIn(monster.IdleMovement))
        && (SidewaysDistance() <= FarDistance || Run.Time.Frame % FarFrames == monster.InstanceId % FarFrames);

    protected override bool Reach(Player gunner, float distance)
    {
        var way = gunner.Owner.Position - Owner.Position;
        if (way.Length() >= CloseRange)
        {
            return Covers(Row.attackId1, EnemyAttacks.FirstSlot)
                || Covers(Row.attackId2, EnemyAttacks.SecondSlot)
                || Covers(Row.specialAttackId, EnemyAttacks.GrabSlot);
        }

        if (way.X * monster.FacingDirection > 0)
        {
            monster.Attacks?.PrepareAttackData(gunner, EnemyAttacks.FirstSlot);
        }

        return true;

        bool Covers(string attackId, int slot) => attackId != TableUtil.None && distance < Row.attackDistance[slot];
    }

    protected override Movement? Approach(Player gunner)
    {
        IsWarning |= CrovakGameData.Instance.currentGameMode == GameMode.Endless;
        monster.Input.Axis = IsWarning ? WayTo(gunner).Normalized() : new Vector2(MainPlayerInMyRight() ? 1 : -1, 0);
        return monster.GroundMovement;
    }

    protected override bool FallsOnSecondAttack(float draw) => draw - Row.Probability1 < Row.Probability2;

    protected override void OnShown()
    {
        if (Row.comein != TableUtil.None)
        {
            AudioManager.Instance.PlayTone(Row.comein);
        }
    }

    /// <summary>From its own front to the gunner's, on his lane.</summary>
    private Vector2 WayTo(Player gunner) =>
        new(gunner.PointController.Front.X - monster.PointController.Front.X, gunner.height - Owner.Position.Y);
}
