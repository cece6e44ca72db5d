namespace Ringhold.Dev;

/// <summary>Finds what can be pressed right now.</summary>
internal static class Controls
{
    /// <summary>Every control that is on the screen with nothing over its middle.</summary>
    public static List<UiNode> InReach() => [.. Scene.LiveObjects().OfType<UiNode>().Where(IsInReach)];

    /// <summary>Its tag if it has one, since many controls share a name.</summary>
    public static string Label(this UiNode control) =>
        control.Tag == SceneObject.Untagged ? control.Name : control.Tag;

    private static bool IsInReach(UiNode node)
    {
        if (!node.Components.Any(component => component is IPointerHandler { TakesPress: true }))
            return false;
        var middle = node.ScreenRect.Center;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(middle))
            return false;
        for (SceneObject? hit = UiRaycast.Top(middle); hit is not null; hit = hit.Parent)
        {
            if (hit == node)
                return true;
        }

        // A tutorial's spotlight takes the press itself, and passes it on.
        return node == Pupil.PointedAt;
    }
}
