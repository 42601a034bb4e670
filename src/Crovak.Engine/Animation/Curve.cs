namespace Crovak.Engine.Animation;

/// <summary>A value over time, written as a list of <c>[time, value]</c> or <c>[time, value, ease]</c>.</summary>
/// <remarks>
/// An ease shapes the way to its key. Without one the value flows through the keys on a cubic that never overshoots
/// them and is level at both ends. Outside its keys the curve holds the nearest value; a bare number holds throughout.
/// </remarks>
public sealed class Curve : IDataValue<Curve>
{
    private readonly CurveKey[] _keys;
    private readonly float[] _slopes;

    /// <param name="keys">In order of time. Without any, the curve is 0.</param>
    public Curve(params CurveKey[] keys)
    {
        _keys = keys is [] ? [default] : keys;
        _slopes = new float[_keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            _slopes[i] = SlopeAt(keys[i - 1], keys[i], keys[i + 1]);
        }
    }

    /// <summary>The time of the first key.</summary>
    internal float Start => _keys[0].Time;

    public static Curve Read(DataNode node, ContentLibrary content) => Read(node, value => value.AsFloat());

    public float At(float time)
    {
        int next = IndexAfter(time);
        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rise = to.Value - from.Value;
        if (to.Ease is { } ease)
        {
            return from.Value + (rise * ease.At(t));
        }

        float bend = (_slopes[next - 1] * (1 - t)) - (_slopes[next] * t);
        return from.Value + (rise * t * t * (3 - (2 * t))) + (span * t * (1 - t) * bend);
    }

    /// <param name="node">The keys, or a bare value.</param>
    /// <param name="readValue">Turns a written value into a number.</param>
    /// <param name="ease">The ease of all keys, whatever they say.</param>
    internal static Curve Read(DataNode node, Func<DataNode, float> readValue, Ease? ease = null)
    {
        if (node.Value is not IReadOnlyList<DataNode> written)
        {
            return new Curve(new CurveKey(0, readValue(node)));
        }

        var keys = new CurveKey[written.Count];
        for (int i = 0; i < keys.Length; i++)
        {
            if (written[i].Items is not { Count: 2 or 3 } parts)
            {
                throw written[i].Error("expected [time, value] or [time, value, ease]");
            }

            var ownEase = (Ease?)parts.ElementAtOrDefault(2)?.AsEnum(typeof(Ease));
            keys[i] = new CurveKey(parts[0].AsFloat(), readValue(parts[1]), ease ?? ownEase);
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
            {
                throw written[i].Error("the keys are not in order of time");
            }
        }

        return new Curve(keys);
    }

    // The weighted harmonic mean of the two gradients is never steep enough to carry the curve past a key.
    private static float SlopeAt(CurveKey before, CurveKey key, CurveKey after)
    {
        var (left, right) = (key.Time - before.Time, after.Time - key.Time);
        var (riseIn, riseOut) = (key.Value - before.Value, after.Value - key.Value);
        return riseIn * riseOut <= 0 || left * right == 0
            ? 0
            : 3 * (left + right) / (((left + (2 * right)) * left / riseIn) + (((2 * left) + right) * right / riseOut));
    }

    private int IndexAfter(float time)
    {
        var (low, high) = (0, _keys.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = _keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
