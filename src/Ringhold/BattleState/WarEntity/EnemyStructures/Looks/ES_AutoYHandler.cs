/*
 * Swings moveObj between its resting height and moveHeight above it with a looping tween that
 * lasts from OnEnterBoard to OnLeaveBoard.
 */
namespace Ringhold;

/// <summary>Bobs a part of its structure up and down.</summary>
public sealed class ES_AutoYHandler : EnemyStructureHandler
{
    private float initY;
    private Tween? bobbing;

    public required SceneObject moveObj { get; init; }

    public required float moveTime { get; init; }

    public required float moveHeight { get; init; }

    protected override void OnEStructureAwake(EnemyStructure eStructure) => initY = moveObj.LocalY;

    protected override void OnEnterBoard()
    {
        // The killed tween can leave the part midway, so each life starts from the height read at
        // awake.
        moveObj.LocalY = initY;
        bobbing = moveObj.TweenLocalY(initY + moveHeight, moveTime).Eased(Ease.InOutSine).Looped(LoopKind.BackAndForth);
    }

    protected override void OnLeaveBoard() => bobbing?.Kill();
}
