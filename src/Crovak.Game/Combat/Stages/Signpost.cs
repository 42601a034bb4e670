namespace Crovak.Combat;

/// <summary>While no opponent is in view, an arrow at the screen's edge shows where the fight goes on.</summary>
/// <remarks>
/// Within a wave, once he has walked on past where it began, that is back there: farther on he would see the end of the
/// street, and the rest of the wave would have to come at him from behind.
/// </remarks>
public sealed class Signpost : Component
{
    public SceneObject? left, right;

    protected override void OnStep()
    {
        int way = CrovakGameData.Instance.MainPlayer is { IsDead: false } gunner ? WayFrom(gunner.Owner.Position.X) : 0;
        left?.SetActive(way < 0);
        right?.SetActive(way > 0);
    }

    private int WayFrom(float x)
    {
        var setup = Run.Singles.Find<ShooterSetup>();
        if (setup?.Goal is { } goal)
        {
            return Math.Abs(goal - x) < Doorway.perceptionDistance ? 0 : Math.Sign(goal - x);
        }

        var view = Run.Viewport;
        var (way, allCome) = (0, true);
        foreach (var opponent in CharacterLoader.Instance.OpponentTeamList)
        {
            float offset = opponent.Owner.Position.X - view.Center.X;
            if (Math.Abs(offset) < view.HalfWidth)
            {
                return 0;
            }

            (way, allCome) = (Math.Sign(offset), allCome && opponent.GroundMovement is not null);
        }

        // Those who walk will come to him anyway; what stands where it is, he has to go to.
        bool strayed = setup?.Hold is { } hold && x > hold + setup.strayLimit;
        return strayed && allCome ? -1 : way;
    }
}
