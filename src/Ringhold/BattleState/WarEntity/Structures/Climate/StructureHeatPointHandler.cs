namespace Ringhold;

/// <summary>In the desert, makes its structure a source of heat for as long as it is on the board.</summary>
public sealed class StructureHeatPointHandler : StructureHandler, HeatPoint
{
    public required float heatRange { get; init; }

    public float HeatRange => heatRange;

    public Vector2 Poision => m_Structure.Position;

    protected override void OnStructureAwake(Structure structure)
    {
        if (!StaysFor(Climate is LevelType.Desert))
            return;
        SceneObject.Child("Heat").ShowRing(heatRange);
        structure.OnDieAction += () => GameEntity.HeatPoints.Remove(this);
        structure.OnBoardChange += onBoard =>
        {
            if (onBoard)
                GameEntity.HeatPoints.Add(this);
            else
                GameEntity.HeatPoints.Remove(this);
        };
    }
}
