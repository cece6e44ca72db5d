/*
 * Supplies a shared palette and ready-made particle layers, which callers mix into trails, muzzle
 * flashes and impacts. Streak, Wake and FireWake emit at a steady Rate for as long as they play,
 * while the other layers release one Burst. Emitter bundles finished layers into one scene object.
 * Callers adjust a layer through a with expression, which yields a changed copy, so a tweak for
 * one weapon leaves the others alone.
 */
namespace Ringhold.Templates;

/// <summary>The colours and particle layers that muzzles, trails and impacts are mixed from.</summary>
internal static class WeaponParticles
{
    public static Color Cream { get; } = Color.Hex(0xfff6e0);

    public static Color Gold { get; } = Color.Hex(0xffc845);

    public static Color Ember { get; } = Color.Hex(0xf0553f);

    public static Color Soot { get; } = Color.Hex(0x5a4d75);

    public static Color Stone { get; } = Color.Hex(0xa79bb0);

    public static Color Wood { get; } = Color.Hex(0xd9a066);

    public static Color Ice { get; } = Color.Hex(0x9cecff);

    public static Color Venom { get; } = Color.Hex(0xa864dc);

    public static Color Lime { get; } = Color.Hex(0xc8f04a);

    public static Color Mint { get; } = Color.Hex(0x5ad88c);

    public static Color Pink { get; } = Color.Hex(0xff5fc8);

    /// <summary>
    /// Runs from pale yellow to red, in the order a flame cools. It has to stay below Gold and
    /// Ember: static initialisers run from top to bottom, and above them it would pick up their
    /// unset values.
    /// </summary>
    public static Color[] Burning { get; } = [Color.Hex(0xfff2a0), Gold, Color.Hex(0xff8a30), Ember];

    /// <summary>
    /// The layers share one system and one sorting order. PlayOnEnable is off, so enabling the
    /// object shows nothing until something starts the system.
    /// </summary>
    public static SceneObject Emitter(string name, int order, params ParticleLayer[] layers) =>
        new SceneObject(name).With(new ParticleSystem(layers) { SortingOrder = order, PlayOnEnable = false });

    /// <summary>A tapering line behind something fast.</summary>
    public static ParticleLayer Streak(Color color, float width) => new("effects/Dot")
    {
        Rate = 240,
        Lifetime = 0.11f,
        WorldSpace = true,
        Size = width,
        Color = color,
        SizeOverLife = [1, 0.3f],
        AlphaOverLife = [0.55f, 0],
    };

    /// <summary>Bits left hanging in the air behind something slow.</summary>
    public static ParticleLayer Wake(string sprite, Color color, float size, float rate = 36) => new(sprite)
    {
        Rate = rate,
        Lifetime = (0.2f, 0.34f),
        WorldSpace = true,
        Shape = EmitterShape.Circle(size * 0.3f),
        Speed = (0, 0.4f),
        Size = (size * 0.7f, size),
        Rotation = (0, 360),
        Color = color,
        SizeOverLife = [1, 0.9f, 0.3f],
        AlphaOverLife = [0.9f, 0.7f, 0],
    };

    /// <summary>
    /// Appends Soot to a new array, so the trail ends as smoke and Burning stays unchanged. Size
    /// also sets the spread: 0.22 gives puffs of 0.154 to 0.22, born within a circle of 0.066.
    /// </summary>
    public static ParticleLayer FireWake(float size) =>
        Wake("effects/Puff", Color.White, size, rate: 55) with { ColorOverLife = [.. Burning, Soot] };

    /// <summary>
    /// A single spark that swells to full size in mid-life and then shrinks. The random tilt of up
    /// to 30 degrees keeps repeated hits from looking identical.
    /// </summary>
    public static ParticleLayer Star(Color color, float size) => new("effects/Spark")
    {
        Burst = 1,
        Lifetime = 0.13f,
        Size = size,
        Rotation = (-30, 30),
        Color = color,
        SizeOverLife = [0.7f, 1, 0.3f],
    };

    /// <summary>A ring that races out to this width.</summary>
    public static ParticleLayer Ripple(Color color, float width = 1.05f) => new("effects/Ring")
    {
        Burst = 1,
        Lifetime = 0.32f,
        Size = width,
        Color = color,
        SizeOverLife = [0.2f, 0.75f, 0.93f, 1],
        AlphaOverLife = [0.9f, 0.7f, 0],
    };

    /// <summary>Bits that fly out as far as the reach, and hang there as they fade.</summary>
    public static ParticleLayer Spray(string sprite, Color color, int count, float size, float reach) => new(sprite)
    {
        Burst = count,
        Lifetime = (0.22f, 0.38f),
        Speed = (reach * 6, reach * 12),
        Drag = 12,
        Size = (size * 0.65f, size),
        Rotation = (0, 360),
        Spin = (-120, 120),
        Color = color,
        SizeOverLife = [0.6f, 1, 0.9f, 0.35f],
    };

    /// <summary>
    /// Reach works through Spray, whose start speed is 6 to 12 times the reach against a drag of
    /// 12. Taking drag as a rate of decay, a reach of 0.5 starts bits at 3 to 6, and they stop
    /// after roughly 0.25 to 0.5.
    /// </summary>
    public static ParticleLayer Puffs(Color color, int count, float size, float reach) =>
        Spray("effects/Puff", color, count, size, reach);

    /// <summary>
    /// The base colour is white so that it adds no tint of its own to the Burning colours.
    /// </summary>
    public static ParticleLayer Flames(int count, float size, float reach) =>
        Puffs(Color.White, count, size, reach) with { ColorOverLife = Burning };

    /// <summary>Splinters that jump up and fall.</summary>
    public static ParticleLayer Splinters(Color color, int count, float size, float speed) => new("effects/Chip")
    {
        Burst = count,
        Lifetime = (0.25f, 0.42f),
        Shape = EmitterShape.Cone(160),
        Speed = (speed / 2, speed),
        Gravity = speed * 4,
        Size = (size * 0.6f, size),
        Spin = (-500, 500),
        Color = color,
    };

    /// <summary>Sends a layer out of a barrel that points up, instead of all around.</summary>
    public static ParticleLayer Forwards(this ParticleLayer layer, float spread = 60) =>
        layer with { Shape = EmitterShape.Cone(spread), WorldSpace = true };
}
