namespace Ringhold;

/// <summary>In the desert, each source of heat nearby speeds its structure up, and three or more overheat it.</summary>
public sealed class StructureCloseHeatHandler : StructurePulseHandler
{
    private const int MostTiles = 4;
    private const int BearableTiles = 2;
    private const float FireratePerTile = 0.1f;

    private static readonly SBuffInfo heatBuff = new(StructureBuffType.Heat, 0.15f);

    private TileBar tileBar = null!;
    private int currentAmount;

    protected override void OnStructureAwake(Structure structure)
    {
        if (!StaysFor(Climate is LevelType.Desert))
            return;
        tileBar = SceneObject.Child("TileBar").Get<TileBar>();
        tileBar.SceneObject.Active = true;
        tileBar.SetTileBar(MostTiles);
        // The card may be carried elsewhere, and must not take this spot's heat along.
        structure.OnBoardChange += _ => SetAmount(0);
    }

    protected override void Pulse()
    {
        // From -1, because its own heat point is among those it finds.
        var amount = -1;
        var position = m_Structure.Position;
        foreach (var point in GameEntity.HeatPoints)
        {
            if (Vector2.Distance(point.Poision, position) < point.HeatRange + m_Structure.Radius)
                amount++;
        }

        SetAmount(Math.Min(amount, MostTiles));
        if (currentAmount > BearableTiles)
            m_Structure.AddBuff(heatBuff);
    }

    private void SetAmount(int amount)
    {
        if (amount == currentAmount)
            return;
        m_Structure.FinalSlotData.FireRateIntensify += FireratePerTile * (amount - currentAmount);
        tileBar.ActiveTiles = currentAmount = amount;
    }
}
