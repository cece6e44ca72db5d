namespace Ringhold.Dev;

/// <summary>The game did not crash, but broke a promise that an endurance run holds it to.</summary>
internal sealed class SoakFailure(string message) : Exception(message)
{
    public static void Unless(bool holds, string message)
    {
        if (!holds)
            throw new SoakFailure(message);
    }

    public static void IfLogged(Rig rig)
    {
        if (rig.Problems is [var first, ..])
            throw new SoakFailure("Logged: " + first);
    }
}
