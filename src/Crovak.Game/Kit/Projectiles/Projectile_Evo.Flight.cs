namespace NorvGame.FrayKit;

// How a projectile flies and turns, and how a ray finds its targets at once.
public partial class Projectile_Evo
{
    private const string BackgroundTag = "BG";
    private const string BackgroundFlash = "Blink1";

    /// <summary>The place among a ray's results at which the background shows a flash.</summary>
    private const int BackgroundSlot = 2;

    /// <summary>
    /// The layers beyond the last lane's hold its floors and spent shells, which are in no shot's way.
    /// </summary>
    private const int RayMask = (1 << (Layer.Enemy4 + 1)) - 1;

    private const float ArcBend = 0.2f;

    /// <summary>The share of its last step by which a missile leads a walking target.</summary>
    private const float Lead = 0.2f;

    /// <summary>How far below its aim a missile without a target comes down.</summary>
    private const float BlindDrop = 1;

    private readonly Hit[] raycastHit2DArray = new Hit[MAX_HIT];

    /// <summary>The first hit of a ray on each character, nearest first.</summary>
    private readonly List<Hit> sortHitArray = [];

    private readonly HashSet<Character> hitCharacter = [];
    private Vector2 collisionPosition;
    private Routine? _ray;

    private bool IsThrown => ProjectileData.pathType is PathType.Parabola_AimTarget or PathType.Parabola_NoTarget;

    /// <summary>Whether it is aimed at the ground under its target, where it bursts.</summary>
    private bool BurstsOnLanding => ProjectileData.passThroughType == PassThroughType.NoDamagePass;

    protected override void OnLateStep()
    {
        if (touchGround || isPooled)
        {
            return;
        }

        if (ProjectileData.rotateType == RotateType.Random)
        {
            Owner.LocalAngle -= Run.Time.Delta;
        }
        else
        {
            TurnWithVelocity();
        }
    }

    /// <summary>The unit vector at an elevation on the side to which a character faces.</summary>
    private static Vector2 Ahead(Character owner, float degrees) =>
        Maths.Direction(degrees) * new Vector2(owner.FacingDirection, 1);

    private static Vector2 PointOf(Character character, string name) =>
        character.PointController.GetPoint(name).Position;

    private void TakeOff()
    {
        var row = ProjectileData;
        var heading = row.pathType switch
        {
            PathType.StraightLine_AimTarget => AimStraight(),
            PathType.Parabola_AimTarget => AimArc(),
            _ => Ahead(Character, row.degree),
        };
        if (!IsThrown)
        {
            Owner.LocalAngle =
                row.degree * (row.pathType == PathType.StraightLine_NoTarget ? Character.FacingDirection : 1);
        }

        // Of the rays only the plain one moves, to carry its tracer.
        Rigidbody2D.Kind = IsRay && row.pathType != PathType.StraightLine_NoTarget ? BodyKind.Static : BodyKind.Dynamic;
        (Rigidbody2D.GravityScale, Rigidbody2D.Velocity) = (IsThrown ? 1 : 0, heading * row.speed);
        TurnWithVelocity();
    }

    private Vector2 AimStraight()
    {
        float step = target?.CurrentMovement is GroundMovement ? target.CurrentVelocity.X * target.FacingDirection : 0;
        var end = Aim(step * Lead);
        GameDataUtil.ChangeDegreeAndRotation(PointOf(Character, LaunchPoint), end, ProjectileData);
        return (end - Owner.Position).Normalized();
    }

    private Vector2 AimArc()
    {
        var end = Aim(0);
        GameDataUtil.ChangeSpeedAndDegree(
            Owner.Position,
            BurstsOnLanding && target is not null ? target.Owner.Position : end,
            ProjectileData,
            ArcBend);
        return Maths.Direction(ProjectileData.degree) * MathF.CopySign(1, ProjectileData.degree);
    }

    /// <summary>Settles the point to fly at.</summary>
    private Vector2 Aim(float lead)
    {
        if (BurstsOnLanding)
        {
            targetPosition = new(targetPosition.X + lead, target?.Owner.Position.Y ?? (targetPosition.Y - BlindDrop));
        }

        return BurstsOnLanding || target is null ? targetPosition : target.PointController.Aim;
    }

    private void TurnWithVelocity()
    {
        if (ProjectileData.rotateType == RotateType.WithVelocity)
        {
            Owner.Angle =
                Rigidbody2D.Velocity.ChangeToDegree() - (Owner.Children is [var visual, ..] ? visual.LocalAngle : 0);
        }
    }

    private void ShootRay()
    {
        var row = ProjectileData;
        var direction = Ahead(Character, row.degree);
        Owner.Angle = direction.ChangeToDegree();
        var origin = PointOf(Character, MuzzlePoint) + row.projectileOffset;
        int hitCount = Run.Physics.CastRay(origin, direction, row.projectileBoxSize.X, raycastHit2DArray, RayMask);
        var hits = raycastHit2DArray.AsSpan(0, hitCount);
        sortHitArray.Clear();
        hitCharacter.Clear();
        foreach (var hit in hits)
        {
            if (hit.GetCharacter() is { } other && hitCharacter.Add(other))
            {
                sortHitArray.Add(hit);
            }

            if (hitCount > BackgroundSlot && hits[BackgroundSlot] is { Shape.Owner.Tag: BackgroundTag } wall)
            {
                ParticleManager.Instance.PlayEffectWithRotation(
                    BackgroundFlash, wall.Point, Owner.Angle, Run.Camera?.Owner);
            }

            AudioManager.Instance.PlayTone(
                hits[0].Shape.Owner.Tag == Character.HeadPart ? Tones.HeadHit : Tones.BodyHit);
        }

        _ray = StartRoutine(RayOnContact());
    }

    /// <summary>Touches one character a frame, so that the boxes can use the ray up on the way.</summary>
    private IEnumerator<Wait> RayOnContact()
    {
        for (int i = 0; i < Math.Max(sortHitArray.Count, 1); i++)
        {
            if (i < sortHitArray.Count && sortHitArray[i].Shape.IsAlive)
            {
                collisionPosition = sortHitArray[i].Point;
                OnContact(sortHitArray[i].Shape);
            }

            yield return Wait.NextFrame;
        }

        Remove();
    }
}
