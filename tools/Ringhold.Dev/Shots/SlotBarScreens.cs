/*
 * Builds the table of screens that show the catalogue, the runes and the bar of cards in play.
 * Each entry pairs a launch with steps that drive a Rig, and those steps run when the screen is
 * reached, not when the table is built. Open gets a small battle going, and Hold adds a card kept
 * in hand; PickRunes and PickFromEveryCard fill the preparation, which some entries photograph as
 * it is and others carry on into battle.
 */
namespace Ringhold.Dev;

/// <summary>The screens of choosing a deck and playing it.</summary>
internal static class SlotBarScreens
{
    /// <summary>
    /// Both launches must stay above All: static initialisers run from top to bottom, and the table
    /// would otherwise take in nulls.
    /// </summary>
    private static readonly Launch firstLevel = new() { Level = "1-1" };
    private static readonly Launch pondLevel = new() { Level = "1-5" };

    public static NamedScreen[] All { get; } =
    [
        new("preparing", firstLevel, rig => rig.Run(3.5f)),
        new("catalogue", firstLevel, rig =>
        {
            rig.PickDeck("Collector");
            // Rests the pointer on the last card of the catalogue, then gives the game half a
            // second to respond before the picture.
            rig.MoveTo(BluePrintHandler.AllSlots[^1].SceneObject.Position);
            rig.Run(0.5f);
        }),
        new("catalogue-full", firstLevel, PickFromEveryCard),
        new("full-bar", firstLevel, rig =>
        {
            PickFromEveryCard(rig);
            rig.StartBattle();
            // Scrolls are handed over directly once the battle has started, as they are not part
            // of the picked deck.
            foreach (var scroll in (string[])["Meteor", "Wildfire", "Shockwave"])
                BattleManager.Instance.AddScroll(scroll);
            rig.PlayCard("Cannon", 2);
            rig.Run(1.5f);
        }),
        new("runes", firstLevel, PickRunes),
        new("rune-row", firstLevel, rig =>
        {
            PickRunes(rig);
            rig.StartBattle();
            rig.PlayCard("Cannon", 2);
            rig.Run(1.5f);
        }),
        new("dragging", firstLevel, rig =>
        {
            Open(rig);
            // Pressed but not released here, so the cannon is still in hand when the picture is
            // taken. The bar's slots are found by the card's name with Slot after it.
            rig.Press(CardPlay.PointOf("CannonSlot"));
            rig.GlideTo(Camera.Main.WorldToScreen(new Vector2(2, 1)));
        }),
        new("refused", firstLevel, rig =>
        {
            // Held out past the edge of the ring, where nothing may stand.
            Open(rig);
            rig.Press(CardPlay.PointOf("CannonSlot"));
            rig.GlideTo(Camera.Main.WorldToScreen(new Vector2(5.5f, -1.5f)));
        }),
        // On a pond of 1-5, and on the rock beside it, which pushes the cannon aside.
        new("sinking", pondLevel, rig => Hold(rig, new Vector2(3.8f, -1.6f))),
        new("moved-aside", pondLevel, rig => Hold(rig, new Vector2(3.05f, -3f))),
        new("placing", new Launch { Level = "2-6" }, rig =>
        {
            rig.PickDeck("Cannon", "Crossbow", "Bulwark", "Mortar");
            rig.StartBattle();
            rig.PlayCard("Cannon", 1.6f, 2);
            rig.Run(1);
        }),
        new("fighting", firstLevel, rig =>
        {
            Open(rig);
            rig.PlayCard("Cannon", 1.6f, 0.5f);
            // Waits for an enemy to come within 3.5 units of the board's origin instead of for a
            // fixed time, so that the fight is on whatever the pace of the approach; 90 bounds the
            // wait.
            rig.RunUntil(() => GameEntity.AllEnemies().Any(enemy => enemy.Position.Length() < 3.5f), 90);
            rig.PlayCard("Collector", -1.6f, -0.6f);
            rig.Run(0.7f);
        }),
    ];

    /// <summary>
    /// Leaves a battle four seconds old with a Collector standing at the left and the Cannon still
    /// to be played, which the callers count on.
    /// </summary>
    private static void Open(Rig rig)
    {
        rig.PickDeck("Collector", "Cannon");
        rig.StartBattle();
        rig.PlayCard("Collector", -1.8f, 0.6f);
        rig.Run(4);
    }

    /// <summary>A cannon held over a point of the board, once the banner has gone.</summary>
    private static void Hold(Rig rig, Vector2 point)
    {
        Open(rig);
        rig.Run(3);
        rig.Press(CardPlay.PointOf("CannonSlot"));
        rig.GlideTo(Camera.Main.WorldToScreen(point));
        rig.Run(0.4f);
    }

    private static void PickRunes(Rig rig)
    {
        // The deck is picked first, then the items and the four slots are made, and only then are
        // runes selected to go in them: one forced and two not.
        rig.PickDeck("Collector", "Cannon");
        var runes = BattleManager.Instance.UiSlot.runeHandler;
        runes.CreateAllRuneItems(Enum.GetValues<RuneName>());
        runes.CreateRuneSlots(4);
        runes.SelectSaveRunes([RuneName.UnifiedTowers], isForce: true);
        runes.SelectSaveRunes([RuneName.FireMaster, RuneName.CrystalSupply], isForce: false);
        rig.Run(0.5f);
    }

    private static void PickFromEveryCard(Rig rig)
    {
        // The restart has to come before the pick, since it is what puts all the cards on offer.
        rig.RestartWithEveryCard();
        rig.PickDeck("Collector", "Bulwark", "Cannon", "Mortar", "Prism", "Meteor", "TwinPad", "Flamer");
        rig.Run(0.5f);
    }
}
