namespace Ringhold;

/// <summary>Darkens the screen and takes every press, except those on one control.</summary>
public sealed class GuideMaskWithHole(string name) : SpotlightImage(name)
{
    public UiNode? holeRect { get; set; }

    public override bool Raycast(Vector2 screenPoint) =>
        holeRect?.Covers(screenPoint) != true && base.Raycast(screenPoint);
}
