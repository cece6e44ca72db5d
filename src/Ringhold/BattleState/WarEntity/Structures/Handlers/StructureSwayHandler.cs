namespace Ringhold;

/// <summary>Moves its structure's picture up and down for as long as the structure lives.</summary>
public abstract class StructureSwayHandler : StructureHandler
{
    protected Tween? Sway { get; private set; }

    protected override void OnStructureAwake(Structure structure)
    {
        var body = structure.GFX.SceneObject;
        var initPos = body.LocalPosition;
        structure.OnSpawnAction += () =>
        {
            body.LocalPosition = initPos;
            Sway = Rise(body).Looped(LoopKind.BackAndForth);
        };
        structure.OnUnSpawnAction += () => Sway?.Kill();
    }

    /// <summary>Starts the way up.</summary>
    protected abstract Tween Rise(SceneObject body);
}
