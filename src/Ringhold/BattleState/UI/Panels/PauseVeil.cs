namespace Ringhold;

/// <summary>
/// Lies over a paused battle and keeps presses from the controls beneath it. Hovering over those still shows their
/// tips, and the board can still be clicked, since a pause is the time to look things up.
/// </summary>
public sealed class PauseVeil(string name) : Image(name)
{
    private bool isLookingBeneath;

    public override bool Raycast(Vector2 screenPoint)
    {
        if (isLookingBeneath || Input.FirstTouch is null)
            return false;
        isLookingBeneath = true;
        var coversControl = UiRaycast.Top(screenPoint) is not null;
        isLookingBeneath = false;
        return coversControl;
    }
}
