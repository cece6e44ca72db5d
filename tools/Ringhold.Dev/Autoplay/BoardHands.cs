namespace Ringhold.Dev;

/// <summary>What a player does to the board itself, in any mode that has its camera.</summary>
internal static class BoardHands
{
    // A card released below 200 is put back, and the battle bar takes the top.
    private const float LowestUsefulY = 215;

    /// <summary>Waits for the camera to settle, then backs it off until the whole ring can be reached.</summary>
    public static void TakeInTheRing(this Rig rig)
    {
        rig.Run(1.6f);
        rig.MoveTo(Screen.Size / 2);
        for (var notch = 0; notch < 40 && Sight.OnScreen(new Vector2(0, -Sight.RingRadius)).Y < LowestUsefulY; notch++)
            rig.Wheel(-1);
    }

    /// <summary>Sets one mark that the plan asks for and the board does not show yet.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool Mark(this Rig rig, Plan plan)
    {
        var hostiles = Sight.Hostiles;
        if (hostiles.Find(hostile => !hostile.IsForbidTarget && plan.Spare.Contains(hostile.SceneObject.Name))
            is { } spared)
        {
            rig.Press(Sight.OnScreen(spared.Position));
            rig.Run(0.6f);
            rig.Release();
            return true;
        }

        if (plan.NextToRaze() is not { IsPriorTarget: false } target)
            return false;
        rig.Click(Sight.OnScreen(target.Position));
        return true;
    }

    public static EnemyStructure? NextToRaze(this Plan plan) => Sight.Hostiles
        .Where(hostile => plan.Raze.Contains(hostile.SceneObject.Name))
        .OrderBy(hostile => Array.IndexOf(plan.Raze, hostile.SceneObject.Name))
        .ThenBy(hostile => MathF.Round(hostile.Position.Length(), 1))
        .ThenBy(hostile => hostile.Position.Angle())
        .FirstOrDefault();
}
