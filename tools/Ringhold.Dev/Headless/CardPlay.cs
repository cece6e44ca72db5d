namespace Ringhold.Dev;

/// <summary>Picks and plays cards with the pointer, as a player does.</summary>
public static class CardPlay
{
    private const float SlideTime = 0.6f;

    /// <summary>The screen point of the one control in view that has the tag.</summary>
    public static Vector2 PointOf(string tag) => ((UiNode)Scene.FindByTag(tag).Single()).ScreenRect.Center;

    public static void ClickTagged(this Rig rig, string tag) => rig.Click(PointOf(tag));

    /// <summary>Waits for the bar, and raises the catalogue if it is down.</summary>
    public static void OpenCatalogue(this Rig rig)
    {
        if (!BattleManager.Instance.UiSlot.IsShowing)
        {
            rig.RunUntil(() => Scene.FindByTag("ChooseCardsBtn").Count > 0, 5);
            rig.Run(SlideTime);
            rig.ClickTagged("ChooseCardsBtn");
        }

        // One that a tutorial has just opened is still sliding too, and a click would miss its card.
        rig.Run(SlideTime);
    }

    /// <summary>Clicks each card in the catalogue, scrolling to it first: in if it is out, out if it is in.</summary>
    public static void PickDeck(this Rig rig, params string[] cards)
    {
        rig.OpenCatalogue();
        var middle = PointOf("Catalogue");
        foreach (var card in cards)
        {
            var item = BluePrintHandler.AllSlots.First(item => item.slotData.name == card).SceneObject;
            rig.MoveTo(middle);
            for (var notch = 0; notch < 40 && Math.Abs(item.Position.Y - middle.Y) > 200; notch++)
            {
                rig.Wheel(Math.Sign(item.Position.Y - middle.Y));
                rig.Run(0.2f);
            }

            rig.Click(item.Position);
        }
    }

    /// <summary>Presses the gold button, and waits for the bar to settle.</summary>
    public static void StartBattle(this Rig rig)
    {
        rig.ClickTagged(BattleManager.Instance.ModeHandler is PlacementMode ? "PrepareFinishBtn" : "StartBattleBtn");
        rig.Run(SlideTime);
    }

    public static void RestartBattle(this Rig rig)
    {
        GameLoop.Instance.ReloadScene(isReloadBattle: true);
        rig.RunUntil(() => !GameLoop.Instance.sceneTransitionr.isLoadingScene, 10);
    }

    /// <summary>The bar at its most crowded. This writes to the save, which no player could.</summary>
    public static void RestartWithEveryCard(this Rig rig)
    {
        string[] neverInADeck = ["CenterBase", "Shrine", "Hammer", "Relocate"];
        var save = GameSave.Instance.CurrentSaveData!;
        save.MaxSlotAmount = 8;
        save.UnlockedSlots = [.. GameData.ExcelFactory.slotDataDIC.Keys.Except(neverInADeck)];
        rig.RestartBattle();
    }

    /// <summary>Drags a card of the deck, or a tool, to a point of the board.</summary>
    public static void PlayCard(this Rig rig, string card, float x, float y = 0) =>
        rig.Drag(PointOf(card + "Slot"), Camera.Main.WorldToScreen(new Vector2(x, y)));
}
