namespace Crovak.Engine.Physics;

/// <summary>Which physics layers collide with each other and set off each other's triggers.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] _masks = new int[LayerCount];

    public LayerMatrix(EngineConfig config)
    {
        foreach (var (name, others) in config.Collisions)
        {
            int one = config.Layer(name);
            foreach (int other in others.Select(config.Layer))
            {
                _masks[one] |= 1 << other;
                _masks[other] |= 1 << one;
            }
        }
    }

    /// <summary>The layers that a layer meets, a bit for each.</summary>
    public int this[int layer] => _masks[layer];

    public bool Meet(int one, int other) => (_masks[one] & (1 << other)) != 0;
}
