/*
 * Registers itself in GameEntity.HeatPoints while it is on the board, so that others can read its
 * place and range. The level type is checked once, on waking.
 */
namespace Ringhold;

/// <summary>A source of heat on desert levels, and nothing elsewhere.</summary>
public sealed class ES_HeatPointHandler : EnemyStructureHandler, HeatPoint
{
    public required float heatRange { get; init; }

    public float HeatRange => heatRange;

    public Vector2 Poision => Position;

    protected override void OnEStructureAwake(EnemyStructure eStructure)
    {
        if (GameData.CurrentLevelData.leveltype != LevelType.Desert)
        {
            // Taken out of the structure's handler list here, it gets no further steps, and the
            // heat ring is left untouched.
            eStructure.RemoveHandler(this);
            return;
        }

        var heatTR = SceneObject.Child("Heat");
        heatTR.Active = true;
        heatTR.SetScale(RingScale.For(heatRange));
    }

    protected override void OnEnterBoard() => GameEntity.HeatPoints.Add(this);

    protected override void OnLeaveBoard() => GameEntity.HeatPoints.Remove(this);
}
