namespace NorvGame.FrayKit;

/// <summary>The movement that is active while a character attacks. This base never wants to.</summary>
public class Attacks : Movement
{
    /// <summary>The row of the attack that is being made, if any.</summary>
    public virtual AttackData? CurrentAttackData => null;

    public virtual bool IsAttacking => false;

    /// <summary>Whether an attack has been prepared, so that the movement is to become the active one.</summary>
    public virtual bool WantsAttack() => false;

    /// <summary>Starts the prepared attack.</summary>
    public virtual void Attack() { }

    /// <summary>One round of the attack has been played out.</summary>
    public virtual void FinishOneAfterRoll() { }

    public virtual void DoAttack(AttackData attackData) { }

    public virtual IEnumerator<Wait> LaunchDamageBox(string[] segments) => OneFrame();

    public virtual IEnumerator<Wait> PlayDamageBoxParticle(string[] segments) => OneFrame();

    public virtual IEnumerator<Wait> LaunchProjectile(string[] segments) => OneFrame();

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
