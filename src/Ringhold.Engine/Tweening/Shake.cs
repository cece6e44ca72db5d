namespace Ringhold.Engine;

/// <summary>The character of a shake.</summary>
/// <param name="Strength">How far a jolt goes, in units or degrees.</param>
/// <param name="Vibrato">Jolts a second.</param>
/// <param name="Randomness">By how many degrees a jolt may stray from going straight back.</param>
public readonly record struct Shake(float Strength, int Vibrato, float Randomness = 90, bool FadeOut = true);
