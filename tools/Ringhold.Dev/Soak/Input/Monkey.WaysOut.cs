namespace Ringhold.Dev;

// What a player who has had enough would do, which must work from wherever the monkey has got to.
internal sealed partial class Monkey
{
    private const int MostTries = 120;

    /// <summary>In the order to try them.</summary>
    private static readonly string[] waysOut =
    [
        GameSaveSlot.TagOf(0), "Close", "PRIVACY_AGREE", "CollectBtn", "END_CONTINUE", "BATTLE_TOMAP", "PAUSE_CONTINUE",
        InitManager.StartTag, UIBattle.SettingButtonTag,
    ];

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

            if (waysOut.SelectMany(way => controls.Where(node => node.Label() == way)).FirstOrDefault() is { } next)
                Press(next);
            else if (TipsManager.Instance.confirmPanel.IsActive)
                rig.Answer(confirm: false);
            else
                InputFeed.KeyDown(Key.Escape);
        }

        var offered = string.Join(' ', Controls.InReach().Select(Controls.Label));
        throw new SoakFailure($"There is no way back to the map. In reach: {offered}");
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
