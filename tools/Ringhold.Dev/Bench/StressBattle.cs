namespace Ringhold.Dev;

/// <summary>
/// A battle far larger than any level's, with every kind of turret and enemy, all of it in view. Both sides take real
/// damage, and whoever falls is replaced at once.
/// </summary>
internal sealed class StressBattle : IDisposable
{
    public const int Turrets = 100;

    // Leaves lanes between the turrets, so that the inner ones have as much to shoot at as the outer ones.
    private const float FortRadius = 7.5f;
    private const float FieldRadius = 9.5f;
    private const float GoldenAngle = 137.508f;

    private readonly Rig rig = Rig.StartGame(level: "1-1", language: "en");
    private readonly Random dice = new(1);
    private readonly Structure?[] posts = new Structure?[Turrets];
    private readonly string[] turretKinds;
    private readonly string[] enemyKinds;
    private readonly int enemies;

    public StressBattle(int enemies)
    {
        this.enemies = enemies;
        var tables = GameData.ExcelFactory;
        turretKinds =
            [.. tables.slotDataDIC.Values.Where(row => row.slotType == SlotType.Turret).Select(row => row.name)];
        enemyKinds = [.. tables.EnemyExcel.dataArray.Select(row => row.name)];

        rig.PickDeck("Cannon");
        rig.StartBattle();
        rig.Run(2);
        // The level's own waves never come, so the battle is never won.
        GameRes.BattleSpeed = 0;
        GameRes.CenterBase!.MaxHealth = 1_000_000;
        GameEvents.onStructureDie += Vacate;
    }

    public int EnemiesSent { get; private set; }

    public int TurretsBuilt { get; private set; }

    public static int EnemiesAttacking => GameEntity.AllEnemies().Count(enemy => enemy.IsAttacking);

    public int TurretsEngaged => posts.Count(turret => turret?.Targets.Count > 0);

    public IReadOnlyList<string> Problems => rig.Problems;

    /// <summary>Makes up the losses, which is the game's work too, and runs one frame.</summary>
    public void Step()
    {
        GameRes.CenterBase!.CurrentHealth = GameRes.CenterBase.MaxHealth;
        for (var post = 0; post < Turrets; post++)
        {
            // One that a toad has swallowed is replaced too. Should it come back, there is a turret to spare.
            if (posts[post] is not { IsActive: true })
                posts[post] = Build(post);
        }

        while (GameRes.EnemyRemained < enemies)
        {
            var spot = Maths.Direction(360 * dice.NextSingle()) * FieldRadius * MathF.Sqrt(dice.NextSingle());
            WaveSystem.SpawnEnemy(enemyKinds[EnemiesSent++ % enemyKinds.Length], spot);
        }

        rig.Step();
        Camera.Main.OrthographicSize = FieldRadius;
    }

    public void Dispose() => rig.Dispose();

    private Structure Build(int post)
    {
        var card = new FinalSlotData();
        card.SetFinalData(GameData.ExcelFactory.GetSlotDataByName(turretKinds[post % turretKinds.Length]));
        var turret = GameData.WarEntityFactory.GetStructure(card)!;
        // Or it would fall before its first shot.
        turret.CurrentHealth = turret.MaxHealth *= 10;
        var distance = FortRadius * MathF.Sqrt((post + 3f) / (Turrets + 2));
        turret.PlaceStructure(Maths.Direction(post * GoldenAngle) * distance);
        TurretsBuilt++;
        return turret;
    }

    private void Vacate(Structure fallen)
    {
        if (Array.IndexOf(posts, fallen) is var post and >= 0)
            posts[post] = null;
    }
}
