namespace Ringhold;

/// <summary>
/// Esc closes the topmost of what the player has open, and only with nothing open does it reach the scene's pause
/// panel. What opened last lies on top: each thing opens over what was there, and nothing under a window can be
/// reached to open something beside it.
/// </summary>
public static class EscapeKey
{
    // The latest opened last. Each thing is in it once, from its first opening until its scene object is destroyed.
    private static readonly List<Component> opened = [];

    /// <summary>It now lies over everything else that is open.</summary>
    public static void Opened<T>(T thing) where T : Component, IClosable
    {
        opened.Remove(thing);
        opened.RemoveAll(static gone => gone.SceneObject.IsDestroyed);
        opened.Add(thing);
    }

    /// <summary>
    /// Closes the topmost open thing if Esc went down in this frame. Each scene calls it once a frame, from the one
    /// place that its pause panel is driven from, so that one press never closes two things.
    /// </summary>
    /// <returns>Whether Esc went down with nothing open: the cue for the scene's pause panel to open.</returns>
    public static bool WentDownOverNothing()
    {
        if (!Input.KeyDown(Key.Escape))
            return false;
        if (Topmost() is not { } top)
            return true;
        top.Close();
        return false;
    }

    private static IClosable? Topmost()
    {
        for (var i = opened.Count - 1; i >= 0; i--)
        {
            if (opened[i] is IClosable { IsOpen: true } thing && opened[i].SceneObject.IsLive)
                return thing;
        }

        return null;
    }
}
