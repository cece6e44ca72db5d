namespace Ringhold.Engine;

/// <summary>
/// One kind of particle in an effect. Lengths are the object's local units, angles degrees, times seconds.
/// </summary>
/// <param name="Sprites">Each particle shows one of them, picked at random.</param>
public sealed record ParticleLayer(params Sprite[] Sprites)
{
    public ParticleLayer(string sprite)
        : this(Art.Sprite(sprite))
    {
    }

    /// <summary>How many are born at once when the system starts, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while the system emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long each particle waits unseen before its life begins.</summary>
    public float Delay { get; init; }

    public FloatRange Lifetime { get; init; } = 0.5f;

    public EmitterShape Shape { get; init; }

    /// <summary>The centre of the shape.</summary>
    public Vector2 Offset { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>The pull down the screen, however the object is turned; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away: a particle gets no farther than speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>The particle's width.</summary>
    public FloatRange Size { get; init; } = 0.25f;

    public FloatRange Rotation { get; init; }

    public FloatRange Spin { get; init; }

    /// <summary>Turns the sprite's top the way the particle is going.</summary>
    public bool AlignToVelocity { get; init; }

    /// <summary>Shows the sprites one after another over each particle's life instead of picking one.</summary>
    public bool Animated { get; init; }

    /// <summary>Leaves particles where they were born when the object moves on, as a trail.</summary>
    public bool WorldSpace { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Factors of the opacity, evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>Factors of the colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    internal float LongestStay => Delay + Lifetime.Max;
}
