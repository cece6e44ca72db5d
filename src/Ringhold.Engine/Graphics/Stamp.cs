namespace Ringhold.Engine;

/// <summary>One picture of a <see cref="StampRenderer"/>.</summary>
/// <param name="Scale">A negative width mirrors it.</param>
/// <param name="Sway">How far it leans to and fro, as a share of its height.</param>
public readonly record struct Stamp(Sprite Sprite, Vector2 Position, Vector2 Scale, Color Color, float Sway = 0);
