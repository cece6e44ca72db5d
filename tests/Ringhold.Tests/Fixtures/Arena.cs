namespace Ringhold.Tests;

/// <summary>
/// The real battle scene on a level made up for the test, with shortcuts for putting things on its board.
/// </summary>
public sealed class Arena : IDisposable
{
    /// <param name="begin">Whether to go on into the battle period, or stay where the deck is chosen.</param>
    public Arena(ArenaLevel? level = null, bool begin = true, int difficulty = 1)
    {
        level ??= new ArenaLevel();
        Rig = Rig.StartGame(SceneNames.Battle, difficulty: difficulty, challenge: level.Rules.Length > 0,
            language: "en",
            configure: config =>
            {
                var rig = (Rig)Runtime.Host;
                rig.Content = level.AddTo(rig.Content);
                config.SelectedLevel = ArenaLevel.Name;
            });
        Rig.Run(2.6f);
        if (begin)
            Begin();
    }

    public Rig Rig { get; }

    public CenterBase Base => GameRes.CenterBase!;

    /// <summary>A plain attacker, for hurting things.</summary>
    public TempShooter Hand { get; } = new(DamageType.Normal, AttackSource.Turret);

    public static FinalSlotData Card(string name)
    {
        var stats = new FinalSlotData();
        stats.SetFinalData(GameData.ExcelFactory.GetSlotDataByName(name));
        return stats;
    }

    public void Begin() => BattleManager.Instance.ChangePeroid(GamePeriod.Battle);

    /// <summary>Empties the purse and stops the base's income, so that any coin is of the test's making.</summary>
    public void Impoverish()
    {
        GameRes.Coin = 0;
        Base.SceneObject.Get<StructureCollectHandler>().ForbidCollect = true;
    }

    /// <summary>
    /// Starts the battle anew with these cards in the deck, unlocked or not. Tools are always at hand.
    /// </summary>
    public void Deal(params string[] cards)
    {
        Rig.RestartWithEveryCard();
        Rig.PickDeck([.. cards.Except(["Hammer", "Relocate"]).DefaultIfEmpty("Cannon")]);
        Rig.StartBattle();
    }

    public void Run(float seconds) => Rig.Run(seconds);

    /// <summary>Places a card's structure as a drop does, free of charge.</summary>
    public Structure Place(string card, float x, float y = 0)
    {
        var structure = GameData.WarEntityFactory.GetStructure(Card(card))!;
        structure.PlaceStructure(new Vector2(x, y));
        return structure;
    }

    public Enemy Spawn(string enemy, float x, float y = 0) =>
        BattleManager.Instance.SpawnEnemy(enemy, new Vector2(x, y))!;

    /// <summary>An enemy that neither walks nor hurts, with health to spare.</summary>
    public Enemy Dummy(float x, float y = 0, string enemy = "Grunt", int health = 10000)
    {
        var dummy = Spawn(enemy, x, y);
        dummy.MaxHealth = health;
        dummy.AttackDamage = 0;
        dummy.LocalSpeedIntensify = -100;
        dummy.UpdateMoveSpeed();
        return dummy;
    }

    public EnemyStructure PutHostile(string name, float x, float y = 0) =>
        (EnemyStructure)GameData.WarEntityFactory.PutOnBoard(EType.EStructure, name, new Vector2(x, y))!;

    public EnvrionmentObject PutObject(string name, float x, float y = 0) =>
        (EnvrionmentObject)GameData.WarEntityFactory.PutOnBoard(EType.EObj, name, new Vector2(x, y))!;

    /// <returns>The health the hit took.</returns>
    public int Hit(IDamageable target, int damage, float rate = 1, IAttacker? attacker = null)
    {
        var before = target.CurrentHealth;
        target.ApplyDamage(target.TargetPos, damage, attacker ?? Hand, rate);
        return before - target.CurrentHealth;
    }

    /// <summary>Range queries only answer during a frame's update; this lets a test ask them between frames.</summary>
    public void SeeBoard() => GameEntity.AllSortJobs2();

    public void Dispose() => Rig.Dispose();
}
