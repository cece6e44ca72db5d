namespace Ringhold;

/// <summary>Stretches its object's emitter along y, and keeps the particles as dense whatever the stretch.</summary>
public sealed class ParticalScale : Component, IUpdatable
{
    private const float RatePerUnit = 10;

    private ParticleSystem particles = null!;

    public required float scale { get; set; }

    public void Update(float dt) => Stretch();

    protected override void Awake()
    {
        particles = SceneObject.Get<ParticleSystem>();
        Stretch();
    }

    private void Stretch()
    {
        SceneObject.LocalScale = new Vector2(1, scale);
        particles.EmissionRate = scale * RatePerUnit;
    }
}
