namespace Crovak.Kit;

/// <summary>Whom the team and kind columns of a damage box or a projectile allow it to hit.</summary>
public static class Targeting
{
    private const int EnemyLanes =
        (1 << Layer.Enemy) | (1 << Layer.Enemy1) | (1 << Layer.Enemy2) | (1 << Layer.Enemy3) | (1 << Layer.Enemy4);

    /// <summary>Whether a character's team, as the attacker sees it, and its kind of unit are both named.</summary>
    public static bool Allows(AttackTeamType teams, AttackTargetType kinds, Character attacker, Character other)
    {
        var team = other.TeamType == attacker.TeamType ? AttackTeamType.ToAllTeammate : AttackTeamType.ToAllOpponent;
        return (teams & team) != 0 && other.CharacterData.selfType switch
        {
            CharacterType.Ground => (kinds & AttackTargetType.ToGround) != 0,
            CharacterType.Sky => (kinds & AttackTargetType.ToSky) != 0,
            CharacterType.Ceiling => (kinds & AttackTargetType.ToBuilding) != 0,
            _ => true,
        };
    }

    /// <summary>The layers on which a damage box looks for targets.</summary>
    public static int BoxMask(AttackTeamType teams, TeamType attacker)
    {
        var (foes, friends) = attacker switch
        {
            TeamType.Player => (EnemyLanes, 1 << Layer.Player),
            TeamType.Opponent => (1 << Layer.Player, 1 << Layer.Enemy),
            _ => (0, 0),
        };
        return ((teams & AttackTeamType.ToAllOpponent) != 0 ? foes : 0)
            | ((teams & (AttackTeamType.ToSelf | AttackTeamType.ToAllTeammate)) != 0 ? friends : 0);
    }

    /// <summary>The layer on which a projectile flies; none when its row or its owner has no side.</summary>
    public static int? ProjectileLayer(AttackTeamType teams, TeamType attacker)
    {
        const AttackTeamType Everybody = AttackTeamType.ToAllOpponent | AttackTeamType.ToAllTeammate;
        if (teams == 0 || attacker == TeamType.None)
        {
            return null;
        }

        bool hitsEnemies = (teams == AttackTeamType.ToAllOpponent) == (attacker == TeamType.Player);
        return (teams & Everybody) == Everybody ? Layer.AllProjectile
            : hitsEnemies ? Layer.PlayerProjectile
            : Layer.OpponentProjectile;
    }
}
