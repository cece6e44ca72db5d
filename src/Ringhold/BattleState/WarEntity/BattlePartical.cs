namespace Ringhold;

/// <summary>A one-shot particle effect, which leaves the board when it has burnt out.</summary>
public class BattlePartical : WarEntity
{
    private ParticleSystem ps = null!;

    public override void OnSpawn()
    {
        base.OnSpawn();
        SceneObject.SetScale(1);
        GameEntity.OtherCollection.Add(this);
    }

    public override void StopBehavior()
    {
        ps.Stop();
        UnSpawnSelf();
    }

    protected override void Awake() => ps = SceneObject.Get<ParticleSystem>();

    protected override void BasicUpdate(float dt) => IsDie = !ps.IsAlive;
}
