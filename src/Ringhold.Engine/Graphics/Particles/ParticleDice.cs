namespace Ringhold.Engine;

/// <summary>Replays one particle's random choices from its seed, so that they need not be stored.</summary>
internal struct ParticleDice(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Roll()
    {
        state = state * 747796405 + 2891336453;
        var mixed = (state ^ state >> 15) * 0x2c1b3c6d;
        return ((mixed ^ mixed >> 13) >> 8) / (float)(1 << 24);
    }

    public float Roll(FloatRange range) => range.At(Roll());
}
