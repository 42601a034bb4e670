namespace Crovak.Framework;

/// <summary>What the rows of props and of ground cells have in common.</summary>
internal static class Scenery
{
    private const string IdleClip = "default";

    /// <summary>Makes a prop. An animated one starts anywhere in its clip, so that a row is out of step.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent)
    {
        var run = Run.Current;
        var prop = run.Scenes.Spawn(template, parent);
        if (prop.Find<ClipAnimator>() is { } animator && animator.Has(IdleClip))
        {
            animator.Play(IdleClip, run.CosmeticRandom.Fraction());
        }

        return prop;
    }

    /// <summary>Where an item stands in a row whose middle item, or the later of two, is at 0.</summary>
    public static float PlaceInRow(int index, int count, float spacing) => spacing * (index - (count / 2));
}
