namespace Crovak.Tools.Shots;

/// <summary>A picture that is kept to be drawn later.</summary>
/// <param name="Seconds">The run's real time at that moment.</param>
internal sealed record Frame(DrawItem[] Items, Color Background, Vector2 Size, double Seconds = 0)
{
    public static Frame Of(Run run)
    {
        var list = new DrawList();
        run.Draw(list);
        return new Frame(list.Items.ToArray(), list.Background, run.ScreenSize, run.Time.RealNow);
    }
}
