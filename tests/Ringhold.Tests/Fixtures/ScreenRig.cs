namespace Ringhold.Tests;

/// <summary>A rig brought to one of the screens that the shots are taken of, in a window of the test's size.</summary>
internal static class ScreenRig
{
    public static Rig Reach(string screen, int width, int height, Launch? switches = null)
    {
        var rig = new Rig();
        Screen.Resize(width, height);
        NamedScreen.All.Single(named => named.Name == screen).Reach(rig, switches ?? new Launch());
        return rig;
    }
}
