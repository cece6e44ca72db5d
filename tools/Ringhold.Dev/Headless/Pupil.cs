namespace Ringhold.Dev;

/// <summary>Follows a tutorial as a person does: reads each tip, and presses what the arrow points at.</summary>
public static class Pupil
{
    private const float ReadingTime = 0.3f;
    private const int MostMoves = 50;
    private const string Start = "StartBattleBtn";

    /// <summary>The control in the spotlight.</summary>
    public static UiNode? PointedAt => TipsManager.Instance.rectMaskController.maskImg.holeRect;

    private static bool IsReading => TipsManager.Instance.guideTips.IsShown;

    private static bool IsTaught => BattleManager.Instance.UiGuide.IsTeaching;

    /// <summary>The tutorial has nothing more to say until the battle is on.</summary>
    private static bool IsLeftToStart => !BattleManager.Instance.UiGuide.IsActive && Scene.FindByTag(Start).Count > 0;

    /// <summary>Does nothing in a battle without one. Some tutorials pick the deck and start the battle.</summary>
    public static void FollowTutorial(this Rig rig)
    {
        for (var moves = 0; rig.AwaitInstruction(); moves++)
        {
            if (moves == MostMoves)
                throw new TimeoutException($"The tutorial is stuck at {PointedAt?.Tag ?? "a tip"}.");
            rig.DoAsTold();
        }
    }

    /// <returns>False once the tutorial is over.</returns>
    public static bool AwaitInstruction(this Rig rig)
    {
        rig.RunUntil(() => !IsTaught || IsReading || PointedAt is not null || IsLeftToStart);
        if (IsTaught)
            rig.Run(ReadingTime);
        return IsTaught;
    }

    public static void DoAsTold(this Rig rig)
    {
        if (IsReading)
            rig.ClickTagged(GuideTips.ConfirmTag);
        else if (PointedAt is not { } control)
            rig.ClickTagged(Start);
        else if (control.Tag == "Catalogue")
            rig.Click(BluePrintHandler.AllSlots.First(item => !item.HasSelected).SceneObject.Position);
        else if (control.Find<Slot>() is { slotData: { } card } slot)
            Play(rig, slot, card);
        else
            rig.Click(control.ScreenRect.Center);
    }

    private static void Play(Rig rig, Slot slot, SlotDataExcel.SheetData card)
    {
        rig.RunUntil(() => slot.CanPlay, 60);
        rig.PlayCard(card.name, card.slotType == SlotType.Turret ? 1.5f : -1.3f);
    }
}
