namespace Ringhold;

/// <summary>
/// The plate of a preview tip. It lets the pointer through to the control that summoned it, which would otherwise
/// lose the hover, hide the tip, regain the hover and so flicker.
/// </summary>
public sealed class TipFrame(string name, Sprite sprite) : Image(name, sprite)
{
    public UiNode? Summoner { get; set; }

    public override bool Raycast(Vector2 screenPoint) =>
        base.Raycast(screenPoint) && !(Summoner is { IsLive: true } && Summoner.Covers(screenPoint));
}
