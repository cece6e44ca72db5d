namespace Ringhold.Engine;

/// <summary>An effect made of layers of particles, later layers over earlier ones. Deactivating it clears it.</summary>
public sealed class ParticleSystem(params ParticleLayer[] layers) : Renderer, IUpdatable, IColored
{
    private readonly ParticleStream[] streams = Array.ConvertAll(layers, layer => new ParticleStream(layer));
    private double clock;
    private Vector2? lastPosition;

    /// <summary>Emits at its layers' rates until it is stopped. Otherwise there are only their bursts.</summary>
    public bool Loop { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Starts as if it had been running for a long time.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Tints every layer.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The first layer's particles a second.</summary>
    public float EmissionRate
    {
        get => streams[0].Rate;
        set => streams[0].Rate = value;
    }

    public bool IsEmitting { get; private set; }

    /// <summary>From <see cref="Play"/> until it is stopped or has died away.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it emits or still has particles.</summary>
    public bool IsAlive { get; private set; }

    internal override bool IsBlank => !IsAlive;

    /// <summary>Starts emitting, unless it already does. Particles from before live on.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        IsEmitting = IsPlaying = IsAlive = true;
        lastPosition = null;
    }

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop() => IsEmitting = IsPlaying = false;

    public void Update(float dt)
    {
        if (!IsAlive)
            return;
        if (IsEmitting)
            Emit(dt);

        clock += dt;
        IsAlive = IsEmitting;
        foreach (var stream in streams)
        {
            stream.Expire(clock);
            IsAlive |= !stream.IsEmpty;
        }

        IsPlaying &= IsAlive;
    }

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        // One played after this frame's updates, as a death puff is, would otherwise leave the frame blank where it
        // belongs. Its place is settled by now, and its chance is only for looks, so the game plays the same unseen.
        if (IsEmitting && lastPosition is null)
            Emit(0);
        foreach (var stream in streams)
            stream.Draw(painter, clock, SceneObject.WorldMatrix, worldToScreen, Color, Effects);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        IsEmitting = IsPlaying = IsAlive = false;
        foreach (var stream in streams)
            stream.Clear();
    }

    // The first particles wait for this, because a pooled effect is put in its place only after it is enabled.
    private void Emit(float dt)
    {
        var emitter = SceneObject.WorldMatrix;
        var starts = lastPosition is null;
        foreach (var stream in streams)
        {
            var stay = stream.Layer.LongestStay;
            if (starts && Prewarm)
                stream.Flow(clock - stay, stay, emitter.Translation, emitter);
            if (starts)
                stream.Burst(clock, emitter);
            if (Loop)
                stream.Flow(clock, dt, lastPosition ?? emitter.Translation, emitter);
        }

        lastPosition = emitter.Translation;
        IsEmitting = Loop;
    }
}
