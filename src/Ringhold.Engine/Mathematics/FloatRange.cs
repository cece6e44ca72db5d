namespace Ringhold.Engine;

/// <summary>A span of numbers, written as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}
