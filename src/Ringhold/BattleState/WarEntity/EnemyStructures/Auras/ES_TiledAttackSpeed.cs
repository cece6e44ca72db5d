namespace Ringhold;

/// <summary>Speeds up the attacks of all enemies, a tile at a time, for as long as it stands.</summary>
public sealed class ES_TiledAttackSpeed : PulsingHandler
{
    public required float accumulateTime { get; init; }

    public required int maxTile { get; init; }

    public required float speedPerTile { get; init; }

    public required TileBar tileBar { get; init; }

    /// <summary>The battle's modifier always carries exactly this many tiles of its own.</summary>
    public int CurrentTile
    {
        get;
        private set
        {
            GameRes.EnemyAttackSpeedModify -= speedPerTile * field;
            tileBar.ActiveTiles = field = Maths.Clamp(value, 0, maxTile);
            GameRes.EnemyAttackSpeedModify += speedPerTile * field;
        }
    }

    protected override float Period => accumulateTime;

    protected override void OnEStructureAwake(EnemyStructure eStructure) => tileBar.SetTileBar(maxTile);

    protected override void OnLeaveBoard() => CurrentTile = 0;

    protected override void Pulse() => CurrentTile++;
}
