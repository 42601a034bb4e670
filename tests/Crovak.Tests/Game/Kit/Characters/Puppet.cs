/*
 * Gives the character tests a puppet whose nested movements record gaining and losing control in
 * its Calls list and hold control as long as they are in its Holding set. A test fills and clears
 * both collections and calls Spawn for every new life.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit.Characters;

/// <summary>A character without a body, whose movements note what the state machine does to them.</summary>
public sealed class Puppet : Character
{
    public List<string> Calls { get; } = [];

    /// <summary>The movements that answer that they hold control.</summary>
    public HashSet<Movement> Holding { get; } = [];

    public void Spawn()
    {
        InitMovement();
        MaxBlood = 10;
        BeginLife();
    }

    public override void CalculateProperty() { }

    public override void SwitchDirection(int direction) { }

    /// <summary>
    /// Moves the owner directly, so that a push can be read from its position.
    /// </summary>
    public override void Translate(float x, float y) => Owner.Position += new Vector2(x, y);

    /// <summary>
    /// Returns false so that LosingControl can record and answer in one expression.
    /// </summary>
    private static bool Note(Movement movement, string call)
    {
        ((Puppet)movement.character).Calls.Add($"{movement.Owner.Name} {call}");
        return false;
    }

    private static bool Holds(Movement movement) => ((Puppet)movement.character).Holding.Contains(movement);

    public sealed class PuppetTask : Movement
    {
        public override void GainingControl() => Note(this, "gains");

        public override bool LosingControl() => Note(this, "loses");

        public override bool ForceMaintainControl() => Holds(this);
    }

    public sealed class PuppetBlastUp : BlastUpMovement
    {
        public override bool ForceMaintainControl() => Holds(this);
    }

    public sealed class PuppetAttack : NorvGame.FrayKit.Attacks
    {
        /// <summary>
        /// Drives both the wish to attack and the hold on control, so clearing it also releases the
        /// attack.
        /// </summary>
        public bool IsPrepared { get; set; }

        public override bool WantsAttack() => IsPrepared;

        public override void GainingControl() => Note(this, "gains");

        public override bool ForceMaintainControl() => IsPrepared;
    }
}
