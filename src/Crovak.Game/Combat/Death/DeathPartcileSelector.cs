/// <summary>Colours the particles of its object by the team of the one who died.</summary>
public sealed class DeathPartcileSelector : Component
{
    public void SetTeamType(TeamType team) =>
        Owner.Get<ParticleEmitter>().StartColor = team == TeamType.Opponent ? Color.White : Color.Black;
}
