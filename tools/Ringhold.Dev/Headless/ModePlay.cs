namespace Ringhold.Dev;

/// <summary>Plays the modes that have no slot bar with the pointer, as a player does.</summary>
public static class ModePlay
{
    /// <summary>Waits for the briefing, and presses its start button.</summary>
    public static void AcceptBriefing(this Rig rig)
    {
        rig.RunUntil(() => Scene.FindByTag("StartBattleBtn").Count > 0, 5);
        rig.Step();
        rig.StartBattle();
    }

    /// <summary>The first click of a shot in the crush mode.</summary>
    public static void AimCue(this Rig rig, float degrees) => rig.Click(
        Camera.Main.WorldToScreen(BattleManager.Instance.UiCrush.MainBonucer.Pos + Maths.Direction(degrees)));

    /// <summary>The screen point at which the strength gauge is filled by this share.</summary>
    public static Vector2 GaugePoint(float share) =>
        Screen.Size * new Vector2(float.Lerp(UICrush.GaugeMargin, 1 - UICrush.GaugeMargin, share), 0.5f);

    public static void PlayShot(this Rig rig, float degrees, float share)
    {
        rig.AimCue(degrees);
        rig.Click(GaugePoint(share));
    }
}
