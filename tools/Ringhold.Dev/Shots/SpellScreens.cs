/*
 * Builds the table of screens for spells, pads, buff marks, weapons and hazards, laid out in rows
 * so that similar looks can be compared in one picture. Entries first call Open, which restarts
 * with all cards and starts a battle, then fill the board through Put, Gather and CardsOf. Put
 * places things directly, so only cards that are pressed or played need to be in the deck given to
 * Open. The length of the last run decides which moment of an effect is caught.
 */
namespace Ringhold.Dev;

/// <summary>
/// The spells in mid-effect, their previews, the pads and the marks of buffs, and the weapons and hazards whose looks
/// are easily mistaken at the size they are played.
/// </summary>
internal static class SpellScreens
{
    /// <summary>
    /// Must stay above All, whose initialiser reads it both directly and through Aiming and
    /// Weapons.
    /// </summary>
    private static readonly Launch firstLevel = new() { Level = "1-1" };

    public static NamedScreen[] All { get; } =
    [
        new("areas", firstLevel, rig =>
        {
            Open(rig, "Caltrops");
            foreach (var (i, card) in CardsOf(SlotType.SpellArea).Index())
            {
                // Four columns at x -5.7, -1.9, 1.9 and 5.7, the first four areas above and the
                // rest below. There is room for eight; a ninth would land on the fifth.
                var point = new Vector2(i % 4 * 3.8f - 5.7f, i < 4 ? 2.2f : -1.8f);
                Area.Open(point, card);
                Gather(point);
            }

            rig.Run(1.6f);
        }),
        new("spells", firstLevel, rig =>
        {
            Open(rig, "Meteor", "Shockwave", "Demolish");
            Gather(new(4, 1));
            Gather(new(-3, 2));
            Put("Bulwark", -3, -1.5f);
            // Demolish is played 1.8 seconds ahead of the others, so the picture shows it about
            // two seconds in while Meteor and Shockwave are only a quarter of a second old.
            rig.PlayCard("Demolish", -3, -1.5f);
            rig.Run(1.8f);
            rig.PlayCard("Meteor", 4, 1);
            rig.PlayCard("Shockwave", -3, 2);
            GameData.BattleEffectFactory.Play("Pat_Purify", Put("Collector", 2, -2).Position);
            rig.Run(0.25f);
        }),
        new("flare", firstLevel, rig =>
        {
            Open(rig, "Flare");
            rig.PlayCard("Flare", 2);
            rig.Run(0.8f);
        }),
        new("refused-spell", firstLevel, rig =>
        {
            Open(rig, "Meteor");
            rig.Press(CardPlay.PointOf("MeteorSlot"));
            // As with a refused turret, the card is held about 5.7 units from the origin and not
            // let go.
            rig.GlideTo(Camera.Main.WorldToScreen(new Vector2(5.5f, -1.5f)));
        }),
        Aiming("Shockwave"),
        Aiming("Demolish"),
        Aiming("IronPad"),
        new("pads", firstLevel, rig =>
        {
            Open(rig, "IronPad");
            string[] turrets = ["Cannon", "Sawblade", "Marksman", "Mortar", "Crossbow", "Stomper", "Prism"];
            // Pads stand 1.5 apart from x -4.5, each under a turret of its own. The remainder
            // starts the turrets over if there are more than seven pads.
            foreach (var (i, pad) in CardsOf(SlotType.Base).Index())
                StructureBase.Lay(pad.SlotName, Put(turrets[i % turrets.Length], 1.5f * i - 4.5f, 1.8f), 0);
            rig.Run(1);
        }),
        new("statuses", firstLevel, rig =>
        {
            Open(rig, "IronPad");
            // Places come from the enum's values, not from a running count: value 0 stands at x
            // -6.3 and value 9 at 6.3. A gap in the values leaves a gap in the row.
            foreach (var buff in Enum.GetValues<StructureBuffType>())
                Put("Cannon", 1.4f * (int)buff - 6.3f, -1.8f).AddBuff(new SBuffInfo(buff, 60));
            foreach (var buff in Enum.GetValues<EBuffName>())
            {
                var point = new Vector2(2 * (int)buff - 4, 3);
                var hostile = GameData.WarEntityFactory.PutOnBoard(EType.EStructure, "OrcMill", point);
                (hostile as EnemyStructure)?.AddBuff(new EBuffInfo(buff, 60));
            }

            rig.Run(1.3f);
        }),
        // The badges that orcs wear, beside the mark of a target to strike first: each must be told from the others
        // at the size it is worn.
        new("enemy-marks", firstLevel, rig =>
        {
            Open(rig, "IronPad");
            BuffType[] badges =
                [BuffType.DamageResist, BuffType.Break, BuffType.Rage, BuffType.Blind, BuffType.Speed, BuffType.Range];
            // Six wearers from x -4 to 4; the marked target below stands at -5.6, one more step of
            // 1.6 to the left, so that it reads as part of the row.
            foreach (var (i, buff) in badges.Index())
            {
                // Only shooters take the last two.
                var wearer = buff is BuffType.Blind or BuffType.Range ? "Archer" : "Brawler";
                BattleManager.Instance.SpawnEnemy(wearer, new(1.6f * i - 4, -2.2f))?.AddBuff(new BuffInfo(buff, 60));
            }

            var target = GameData.WarEntityFactory.PutOnBoard(EType.EStructure, "OrcMill", new Vector2(-5.6f, -2.2f));
            ((EnemyStructure)target!).IsPriorTarget = true;
            rig.Run(0.5f);
        }),
        .. Weapons(),
    ];

    private static NamedScreen[] Weapons() =>
    [
        new("volley", firstLevel, rig =>
        {
            Open(rig, "Scattergun");
            string[] turrets = ["Scattergun", "Marksman", "Cannon", "Crossbow", "Ballista", "Scattergun", "Marksman"];
            foreach (var (i, turret) in turrets.Index())
                Put(turret, 1.6f * i - 4.8f, -1.6f);
            // The same columns as the turrets, 2.5 units above them, so each turret has a Brawler
            // straight ahead of it.
            for (var i = 0; i < 7; i++)
                BattleManager.Instance.SpawnEnemy("Brawler", new(1.6f * i - 4.8f, 0.9f));
            rig.Run(1.15f);
        }),

        // A bog's cloud beside the spell that poisons orcs, and mines from freshly laid to armed. The rainy island
        // is where bogs are met; --level shows them on other ground.
        new("hazards", new Launch { Level = "4-3" }, rig =>
        {
            Open(rig, "IceMine", "Miasma");
            GameData.WarEntityFactory.PutOnBoard(EType.EStructure, "PoisonBog", new Vector2(-3.4f, -1.4f));
            foreach (var hostile in GameEntity.AllEnemyStructures())
                hostile.Range = Math.Max(hostile.Range, 1.6f);
            Area.Open(new(3.4f, -1.4f), CardsOf(SlotType.SpellArea).Single(card => card.SlotName == "Miasma"));
            // Laying one mine every 1.1 seconds spreads their ages, so at the end the first is 4.4
            // seconds old and the last 1.1.
            for (var i = 0; i < 4; i++)
            {
                Put("IceMine", 1.2f * i - 1.8f, -2.6f);
                rig.Run(1.1f);
            }
        }),
    ];

    /// <summary>
    /// Holds the card over a turret already on the board. Shockwave becomes aiming-shockwave; the
    /// command compares names exactly, so the lower case matters when asking for it.
    /// </summary>
    private static NamedScreen Aiming(string card) => new("aiming-" + card.ToLowerInvariant(), firstLevel, rig =>
    {
        Open(rig, card);
        var turret = Put("Cannon", 2.5f, 1.5f);
        rig.Press(CardPlay.PointOf(card + "Slot"));
        rig.GlideTo(Camera.Main.WorldToScreen(turret.Position));
        rig.Step();
    });

    /// <summary>
    /// Coins are set after the start of the battle and before the four seconds of running, so the
    /// callers have 500 or so to play their cards with.
    /// </summary>
    private static void Open(Rig rig, params string[] deck)
    {
        rig.RestartWithEveryCard();
        rig.PickDeck(deck);
        rig.StartBattle();
        GameRes.Coin = 500;
        rig.Run(4);
    }

    /// <summary>
    /// Keeps the order of the table's rows, which is what gives each card its place in a picture.
    /// The query is lazy, so going through it again builds new FinalSlotData.
    /// </summary>
    private static IEnumerable<FinalSlotData> CardsOf(SlotType type) =>
        GameData.ExcelFactory.SlotDataExcel.dataArray
            .Where(row => row.slotType == type).Select(row => new FinalSlotData(row));

    /// <summary>
    /// Bypasses the deck, the bar and the cost of a card. A piece that is not a Structure throws at
    /// the cast.
    /// </summary>
    private static Structure Put(string card, float x, float y) =>
        (Structure)GameData.WarEntityFactory.PutOnBoard(EType.Structure, card, new Vector2(x, y))!;

    /// <summary>
    /// Three Brawlers 0.6 from the point, at angles of 0, 120 and 240, so that they surround it
    /// without overlapping at its centre.
    /// </summary>
    private static void Gather(Vector2 point)
    {
        for (var i = 0; i < 3; i++)
            BattleManager.Instance.SpawnEnemy("Brawler", point + 0.6f * Maths.Direction(120 * i));
    }
}
