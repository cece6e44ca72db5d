namespace Ringhold;

/// <summary>
/// Esc closes the topmost of what the player has open, and only with nothing open does it reach the scene's pause
/// panel. What opened last lies on top: each thing opens over what was there, and nothing under a window can be
/// reached to open something beside it.
/// </summary>
public static class EscapeKey
{
    // The latest opened last. Only what is still open and on show stays in it, so that it holds on to nothing of a
    // scene that has gone: a battle's panels left open when it ended would otherwise stay with it for the whole run.
    private static readonly List<Component> opened = [];

    /// <summary>It now lies over everything else that is open.</summary>
    public static void Opened<T>(T thing) where T : Component, IClosable
    {
        LetGoOfTheClosed();
        opened.Remove(thing);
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
        LetGoOfTheClosed();
        if (Topmost() is not { } top)
            return true;
        top.Close();
        return false;
    }

    /// <summary>For a scene that ends: what it had open goes with it.</summary>
    public static void Forget() => LetGoOfTheClosed();

    private static void LetGoOfTheClosed() =>
        opened.RemoveAll(static thing => !thing.SceneObject.IsLive || thing is IClosable { IsOpen: false });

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
