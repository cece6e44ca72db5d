namespace Ringhold;

/// <summary>Shrinks the shadow as the enemy leaves the ground.</summary>
public sealed class EnemyHeightShadowHanlder : EnemyHandler
{
    private SceneObject shadow = null!;

    /// <summary>The height at which nothing would be left of it.</summary>
    public required float shadowHeight { get; init; }

    public required float initShadowScale { get; init; }

    public override void OnHandlerUpdate(float dt) =>
        shadow.SetScale(initShadowScale * (shadowHeight - m_Enemy.Root.LocalY) / shadowHeight);

    protected override void OnHandlerAwake(Enemy enemy) => shadow = enemy.SceneObject.Child("Shadow");
}
