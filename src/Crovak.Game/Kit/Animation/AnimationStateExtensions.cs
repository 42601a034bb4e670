using System.Collections.Frozen;

namespace NorvGame.FrayKit;

/// <summary>From an animation state to its clip's name, without allocating.</summary>
public static class AnimationStateExtensions
{
    private static readonly FrozenDictionary<AnimationState, string> animationStatesAsStrings =
        Enum.GetValues<AnimationState>().ToFrozenDictionary(state => state, state => state.ToString());

    public static string AsString(this AnimationState state) => animationStatesAsStrings[state];
}
