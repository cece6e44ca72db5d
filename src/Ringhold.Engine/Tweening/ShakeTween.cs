namespace Ringhold.Engine;

/// <summary>
/// Jolts an object to and fro. It adds an offset and takes it back again, so the object can be moved by others
/// meanwhile and ends exactly where they left it.
/// </summary>
internal sealed class ShakeTween(SceneObject owner, float duration, Shake shake, bool turns) : Tween(owner, duration)
{
    private readonly int jolts = Math.Max(2, (int)(shake.Vibrato * duration));
    private float heading = Rng.Cosmetic.Range(0f, 360f);
    private int jolt = -1;
    private Vector2 joltFrom;
    private Vector2 joltTo;
    private Vector2 offset;

    private protected override void Apply(float progress)
    {
        var along = progress * jolts;
        if ((int)along != jolt)
        {
            jolt = (int)along;
            heading += 180 + Rng.Cosmetic.Range(-shake.Randomness, shake.Randomness);
            joltFrom = offset;
            joltTo = Maths.Direction(heading) * shake.Strength * (shake.FadeOut ? 1 - progress : 1);
        }

        Displace(progress == 1 ? Vector2.Zero : Vector2.Lerp(joltFrom, joltTo, along - jolt));
    }

    private protected override void End() => Displace(Vector2.Zero);

    private void Displace(Vector2 newOffset)
    {
        if (turns)
            Owner.LocalRotation += newOffset.X - offset.X;
        else
            Owner.LocalPosition += newOffset - offset;
        offset = newOffset;
    }
}
