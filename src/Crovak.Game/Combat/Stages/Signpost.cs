namespace Crovak.Combat;

/// <summary>While no opponent is in view, an arrow at the screen's edge shows where the fight goes on.</summary>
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
        if (Run.Singles.Find<ShooterSetup>()?.Goal is { } goal)
        {
            return Math.Abs(goal - x) < Doorway.perceptionDistance ? 0 : Math.Sign(goal - x);
        }

        var view = Run.Viewport;
        int way = 0;
        foreach (var opponent in CharacterLoader.Instance.OpponentTeamList)
        {
            float offset = opponent.Owner.Position.X - view.Center.X;
            if (Math.Abs(offset) < view.HalfWidth)
            {
                return 0;
            }

            way = Math.Sign(offset);
        }

        return way;
    }
}
