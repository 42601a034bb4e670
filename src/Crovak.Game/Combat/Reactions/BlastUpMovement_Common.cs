namespace NorvGame.FrayKit;

/// <summary>A flight straight up and back down to where it began. The bridge sees the landing, and ends it.</summary>
public sealed class BlastUpMovement_Common : BlastUpMovement
{
    private readonly BuffInfo antiFreezeBuff = new(BuffSystem.CreateDefaultBuffData(BuffType.Buff_AntiFreeze_Temp));

    /// <summary>Turns gravity into a change of the step per frame.</summary>
    public float GravityScale = 0.1f;

    private float _groundY;
    private bool _landed;

    public override AnimationState AnimationState => _landed ? AnimationState.FLY3 : AnimationState.FLY0;

    public override void Reset() => (BlastVelocityRemain, forceControl) = (0, false);

    public override bool ForceMaintainControl() => forceControl;

    public override void GainingControl()
    {
        (_groundY, _landed) = (character.Owner.Position.Y, false);
        character.TakeBuff(antiFreezeBuff);
        character.ColliderController.IsTrigger = true;
        character.Attacks?.FinishAttackWithoutResetCD();
        if (character.AnimationBridge is { } bridge)
        {
            bridge.StopRoutine(bridge.WaitAttackOver);
        }
    }

    public override bool DoMove()
    {
        if (_landed && BlastVelocityRemain > 0)
        {
            // Blasted again where it lay: it must not be told to stand up in mid-air.
            _landed = false;
            character.AnimationBridge?.StopAllCoroutine();
        }

        if (!_landed)
        {
            Fly();
        }

        return true;
    }

    public override bool LosingControl()
    {
        BuffSystem.GetInstance()?.ForceRemoveSingleBuff(BuffType.Buff_AntiFreeze_Temp, character);
        character.ColliderController.IsTrigger = false;

        // A dead body falls by itself, but no other movement would bring a living one down.
        if (!character.IsRequested(character.DeathMovement))
        {
            SetDown();
        }

        return false;
    }

    private void Fly()
    {
        if (character.Owner.Position.Y >= _groundY)
        {
            BlastVelocityRemain += Run.Physics.Gravity.Y * Run.Time.Delta * GravityScale;
            character.Translate(0, BlastVelocityRemain);
        }
        else if (character.Blood > 0)
        {
            SetDown();
            (BlastVelocityRemain, _landed) = (0, true);
        }
        else if (!character.isPooled)
        {
            character.Kill(null);
            character.ReturnToPool();
        }
    }

    private void SetDown() => character.Owner.Position = character.Owner.Position with { Y = _groundY };
}
