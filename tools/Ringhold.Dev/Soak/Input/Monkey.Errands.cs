namespace Ringhold.Dev;

// The few things that the monkey does on purpose.
internal sealed partial class Monkey
{
    private const int MostTries = 120;

    /// <summary>In the order to try them.</summary>
    private static readonly string[] waysOut =
    [
        GameSaveSlot.TagOf(0), "Close", "PRIVACY_AGREE", "CollectBtn", "END_CONTINUE", "BATTLE_TOMAP", "PAUSE_CONTINUE",
        InitManager.StartTag, UIBattle.SettingButtonTag,
    ];

    private static readonly string[] waysIn =
        ["Close", "PAUSE_CONTINUE", GuideTips.ConfirmTag, "StartBattleBtn", "PrepareFinishBtn"];

    /// <summary>Fumbles through the tutorial and the choice of cards, with a nudge now and then.</summary>
    public void PlayUntilFighting()
    {
        for (var tries = 0; tries < MostTries && !IsFighting && Scene.Name == SceneNames.Battle; tries++)
        {
            Play(frames: 15);
            if (!PressFirstOf(waysIn, Controls.InReach()) && Pupil.PointedAt is { } control)
                Press(control.Tag == "Catalogue" ? (UiNode)dice.Pick(BluePrintHandler.AllSlots).SceneObject : control);
        }
    }

    /// <summary>Ends where a level can be chosen. The developer's scenes have no way out, and need none.</summary>
    /// <exception cref="SoakFailure">There is no way there.</exception>
    public void GoToMap()
    {
        if (GameData.Instance.Config.EnableCreateMode || Scene.Name == SceneNames.Test)
            return;
        Screen.Resize(1920, 1080);
        for (var tries = 0; tries < MostTries; tries++)
        {
            Settle();
            var controls = Controls.InReach();
            if (!Input.Blocked && controls.Exists(control => control.Label() == "ShopBtn"))
            {
                SoakFailure.IfLogged(rig);
                return;
            }

            if (PressFirstOf(waysOut, controls))
                continue;
            if (TipsManager.Instance.confirmPanel.IsActive)
                rig.Answer(confirm: false);
            else
                InputFeed.KeyDown(Key.Escape);
        }

        var offered = string.Join(' ', Controls.InReach().Select(Controls.Label));
        throw new SoakFailure($"There is no way back to the map. In reach: {offered}");
    }

    private bool PressFirstOf(string[] labels, List<UiNode> controls)
    {
        if (labels.SelectMany(label => controls.Where(node => node.Label() == label)).FirstOrDefault() is not { } next)
            return false;
        Press(next);
        return true;
    }

    private void PutCardBack()
    {
        if (isHolding || secondFinger is not null)
            return;
        Settle();
        if (Input.Blocked)
            return;
        RightClick(Screen.Size / 2);
        SoakFailure.Unless(!GameRes.IsDragging, "The card in hand cannot be put back.");
    }

    // A frame takes in one press at most, so a burst of them needs some to be worked off.
    private void Settle()
    {
        for (var i = 0; i < 30; i++)
            Frame(Rig.FrameSeconds);
    }
}
