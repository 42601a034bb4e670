/// <summary>The outcome of an attack: whom it damaged.</summary>
public sealed class AttackReturnEventArgs : EventArgs
{
    public List<Character> ThisAttackDamagedCharacterList { get; set; } = [];
}
