using static Ringhold.Layouts.GuideSteps;

namespace Ringhold.Layouts;

/// <summary>
/// Every tutorial. Each ends on a step that shows nothing, as the last display is never hidden. All reading comes
/// before the battle, since the orcs do not wait, and no more than three tips come in a row before the player has
/// something to do. The start button is never in the spotlight, which would keep a returning player from adding to the
/// deck.
/// </summary>
public static class GuideSets
{
    private const string Choose = "ChooseCardsBtn";
    private const string Start = "StartBattleBtn";
    private const string Speed = UIBattle.SpeedButtonTag;

    public static GuideDesSet[] All { get; } =
    [
        new("1-1",
        [
            AtStart.WithEmptyDeck().Say("GUIDE_WELCOME"),
            OnceRead.PointAt(Choose, "GUIDE_OPENCARDS"),
            OnClick(Choose, 0.5f).PointAt("Catalogue", "GUIDE_PICKTWO").Asking("Collector", "Cannon"),
            OncePicked(2).Play("Guide_Build", "GUIDE_BUILD"),
            OnceRead.Say("GUIDE_CARRYON"),
            OnceRead,
            OnClick(Start, 0.6f).PointAt("CollectorSlot", "GUIDE_COLLECTOR"),
            // It sends the player to the right of the Keep, so its words must not stand there.
            OncePlayed.PointAt("CannonSlot", "GUIDE_CANNON").SpeakingFromLeft(),
            OncePlayed with { Delay = 0 },
        ]),
        new("1-2",
        [
            AtStart.WithEmptyDeck().Play("Guide_Spell", "GUIDE_SPELL"),
            // One press shows what the button does, and its words tell where the next ones lead.
            OnceRead.PointUpAt(Speed, "GUIDE_SPEED"),
            OnClick(Speed, 0.3f).PointAt(Choose, "GUIDE_OPENCARDS"),
            OnClick(Choose, 0.5f).PointAt("Catalogue", "GUIDE_PICKTHREE").Asking("Collector", "Cannon", "Meteor"),
            OncePicked(3).Say("GUIDE_SAVESPELL"),
            OnceRead,
        ]),
        // The deck is picked between the enemy structures and the archers, so that the player does something before
        // the reading goes on, and is put away again, so that the rest is read over the field. It is picked afresh,
        // as in the lessons before: asked to add a card to the deck of the last battle, a returning player who has it
        // there already would take it out. Before the battle a click on a tool picks nothing up.
        new("1-3",
        [
            // Resting on the bar, their words would hide one of the two chests the first of them speaks of.
            AtStart.Say("GUIDE_HOSTILES").ShowingHostiles(),
            OnceRead.Play("Guide_Mark", "GUIDE_MARK"),
            OnceRead.WithEmptyDeck().PointAt(Choose, "GUIDE_FOURTHSLOT"),
            OnClick(Choose, 0.5f).PointAt("Catalogue", "GUIDE_PICKBULWARK").Asking("Collector", "Cannon", "Meteor", "Bulwark"),
            OncePicked(4).PointAt(Choose, "GUIDE_PUTAWAY"),
            OnClick(Choose, 0.5f).Say("GUIDE_ARCHERS").ShowingHostiles().Warns("Archer", "Cannon", "Meteor"),
            // Lifted over the start button on the tools' left, their words would stand on the Keep and a chest.
            OnceRead.PointAt("HammerSlot", "GUIDE_HAMMER").SpeakingFromRight(),
            OnceNoticed("HammerSlot").PointAt("RelocateSlot", "GUIDE_RELOCATE").SpeakingFromRight(),
            OnceNoticed("RelocateSlot"),
        ]),
        Briefing("1-4", "GUIDE_MINING"),
        Warning("1-5", "GUIDE_FLYERS", "Bat", "Crossbow"),
        Briefing("1-6", "GUIDE_PROTECT"),
        Warning("1-7", "GUIDE_OGRES", "Ogre", "Thornwall"),
        Briefing("1-A", "GUIDE_CRUSH"),
        Briefing("2-1", "GUIDE_SNOW", "Brazier"),
        Warning("2-2", "GUIDE_SLIMES", "Slime", "Mortar"),
        Briefing("2-3", "GUIDE_NIGHT"),
        Warning("2-4", "GUIDE_SHAMANS", "Shaman", "Marksman"),
        Briefing("2-5", "GUIDE_ICE"),
        Briefing("2-6", "GUIDE_PLACEMENT"),
        Warning("2-7", "GUIDE_YETIS", "Yeti", "Flamer"),
        Briefing("2-A", "GUIDE_SHOOTING"),
        Briefing("3-1", "GUIDE_DESERT"),
        Warning("3-2", "GUIDE_THIEVES", "Thief", "Demolish"),
        Briefing("3-3", "GUIDE_TIMELIMIT"),
        Briefing("3-4", "GUIDE_WASTE"),
        Briefing("3-6", "GUIDE_TRIAL"),
        Briefing("3-7", "GUIDE_EARTHQUAKE"),
        Warning("3-8", "GUIDE_TROLLS", "Troll", "Sporecaster"),
        Briefing("3-A", "GUIDE_GARRISON"),
        Briefing("4-1", "GUIDE_RAIN", "Purify"),
        Briefing("4-5", "GUIDE_FOG", "Brazier", "Flare"),
        Briefing("5-1", "GUIDE_MYTH"),
        Warning("5-8", "GUIDE_WARLORD", "Warlord", "Stomper"),
    ];

    /// <param name="cards">Those that its words tell the player to bring.</param>
    private static GuideDesSet Briefing(string level, string key, params string[] cards) =>
        new(level, [AtStart.Say(key).Asking(cards), OnceRead]);

    /// <summary>Tells of a new kind of enemy, before the battle, and of the card that answers it.</summary>
    private static GuideDesSet Warning(string level, string key, string threat, string answer) =>
        new(level, [AtStart.Say(key).Warns(threat, answer), OnceRead]);
}
