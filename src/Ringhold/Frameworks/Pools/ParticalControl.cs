namespace Ringhold;

/// <summary>A pooled particle effect that gives itself back once it has burnt out, in any scene.</summary>
public sealed class ParticalControl : ReuseableObject, IUpdatable
{
    private ParticleSystem ps = null!;

    public void Update(float dt)
    {
        if (!ps.IsAlive)
            UnSpawnSelf();
    }

    protected override void Awake() => ps = SceneObject.Get<ParticleSystem>();
}
