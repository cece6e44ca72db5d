namespace Ringhold.Dev;

/// <summary>Works the level creator and the test scene with the pointer, as a developer does.</summary>
public static class CreatorPlay
{
    /// <summary>Opens a tab of the palette, and clicks an entry that is in view there.</summary>
    public static void ChoosePiece(this Rig rig, EType kind, string name)
    {
        rig.ClickTagged(kind + "Tab");
        rig.ClickTagged(name + "Entry");
    }

    public static void RightClickBoard(this Rig rig, float x, float y) =>
        rig.Click(Camera.Main.WorldToScreen(new Vector2(x, y)), MouseButton.Right);

    public static void PointAtBoard(this Rig rig, float x, float y) =>
        rig.MoveTo(Camera.Main.WorldToScreen(new Vector2(x, y)));
}
