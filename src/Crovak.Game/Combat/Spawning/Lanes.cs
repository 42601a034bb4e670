namespace Crovak.Combat;

/// <summary>Where each lane runs, and the physics layer of the enemies on it.</summary>
public static class Lanes
{
    // In the order of StandInGroundLine.
    private static readonly (float Height, int Layer)[] All =
    [
        (-1.96f, Layer.Enemy),
        (-1.56f, Layer.Enemy1),
        (-1.76f, Layer.Enemy2),
        (-2.16f, Layer.Enemy3),
        (-2.36f, Layer.Enemy4),
    ];

    public static StandInGroundLine Nearest(float height)
    {
        int nearest = 0;
        for (int i = 1; i < All.Length; i++)
        {
            if (Math.Abs(All[i].Height - height) < Math.Abs(All[nearest].Height - height))
            {
                nearest = i;
            }
        }

        return (StandInGroundLine)nearest;
    }

    /// <summary>None for a value that is no lane.</summary>
    public static int? LayerOf(StandInGroundLine lane) => (uint)lane < All.Length ? All[(int)lane].Layer : null;
}
