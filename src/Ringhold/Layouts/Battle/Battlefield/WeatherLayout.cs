/*
 * Builds the weather effects as looping particle systems. Most go through Switched, which makes an
 * emitter that waits to be played, while Emitter with alwaysOn also serves what runs from the
 * start, such as a climate's air. The layers build on one another: Debris is the base, Streaks and
 * Clouds change it, and the effects change the result once more through with expressions, where
 * the last value set wins.
 */
using Ringhold.Templates;

namespace Ringhold.Layouts;

/// <summary>The weather that rules switch on. It is all particles, since full-screen layers are dear to draw.</summary>
internal static class WeatherLayout
{
    /// <summary>
    /// Debris gives this same array to the layers it makes, so writing to an element would change
    /// the fading of them all.
    /// </summary>
    private static readonly float[] inAndOut = [0, 1, 1, 0];

    /// <summary>All over the widest view at the usual zoom, with a margin.</summary>
    public static EmitterShape View(float direction, float spread = 0) => EmitterShape.Box(32, 16, direction, spread);

    /// <summary>
    /// Prewarming goes with alwaysOn, so that constant air already fills the view when it appears,
    /// while switched weather gathers from nothing.
    /// </summary>
    public static SceneObject Emitter(string name, int order, bool alwaysOn, params ParticleLayer[] layers) =>
        new SceneObject(name).With(new ParticleSystem(layers)
        {
            Loop = true,
            PlayOnEnable = alwaysOn,
            Prewarm = alwaysOn,
            SortingOrder = order,
        });

    /// <summary>
    /// Also used by Climates, where a rate of 10 gives the Rain level its constant drops, against
    /// 110 and 220 in the showers below.
    /// </summary>
    public static ParticleLayer Splashes(float rate) => new("ground/weather/Ripple")
    {
        Rate = rate,
        Shape = View(0),
        Lifetime = (0.4f, 0.6f),
        Size = (0.3f, 0.5f),
        SizeOverLife = [0.2f, 0.8f, 1],
        Color = Color.Hex(0xe8fbff, 0.7f),
        WorldSpace = true,
    };

    /// <summary>
    /// Has no call to Sounding, so unlike HeavyRain it carries neither an audio source nor an
    /// EnvrionmentEffect.
    /// </summary>
    public static SceneObject Rain() =>
        Switched("Rain", Splashes(110), Streaks(640, View(-100), 11, Color.Hex(0xe8fbff, 0.8f)));

    /// <summary>
    /// Doubles the splashes of Rain and drives the streaks at 17 instead of 11, at a steeper slant.
    /// The size given here replaces the one from Streaks.
    /// </summary>
    public static SceneObject HeavyRain() => Switched("HeavyRain",
        Clouds(0.9f, View(180), 1.5f, Color.Hex(0x27345e, 0.3f)),
        Splashes(220),
        Streaks(1700, View(-112), 17, Color.Hex(0xe2f2ff, 0.8f)) with { Size = (0.06f, 0.11f) })
        .Sounding("Sound_Rain_Loop");

    /// <summary>
    /// The three layers share the direction of -165, so that they read as one wind. The flakes
    /// spread by 16 and the streaks by 6, which keeps the streaks nearly parallel.
    /// </summary>
    public static SceneObject Blizzard() => Switched("Blizzard",
        Clouds(1.8f, View(-165), 5, Color.White.WithAlpha(0.55f)),
        Streaks(160, View(-165, 6), 15, Color.White) with { Size = (0.08f, 0.14f) },
        Debris("ground/weather/Flake", 520, View(-165, 16), 10) with { Size = (0.12f, 0.3f) })
        .Sounding("Sound_Blizzard_Loop");

    /// <summary>
    /// Dust rises slowly while chips hop. A chip thrown up at 3 against a gravity of 11 is back at
    /// its height after 2 * 3 / 11 = 0.55 seconds, which is the life it is given, so speed, gravity
    /// and lifetime should be changed together.
    /// </summary>
    public static SceneObject EarthQuake() => Switched("EarthQuake",
        Debris("effects/Puff", 80, View(90, 60), 0.6f) with
        {
            Size = (0.5f, 0.9f),
            SizeOverLife = [0.3f, 0.9f, 1],
            Spin = (-30, 30),
            Color = Color.Hex(0xf0dcc0, 0.7f),
        },
        Debris("effects/Chip", 150, View(90, 50), 3) with
        {
            Lifetime = 0.55f,
            Gravity = 11,
            Size = (0.09f, 0.18f),
            Color = Color.Hex(0x6d4c4c),
        })
        .Sounding("Sound_Quake_Loop");

    /// <summary>Blows up the screen until it is turned, so it fills a square.</summary>
    public static SceneObject Wind()
    {
        // The usual view is 32 by 16 and would leave the sides bare after a quarter turn.
        var square = EmitterShape.Box(32, 32, 90, 6);
        // The Wind behaviour is added last because it takes the particle system that Switched has
        // put on the object.
        return Switched("Wind",
            Streaks(130, square, 11, Color.White.WithAlpha(0.8f)) with
            {
                Sprites = [Art.Sprite("ground/weather/Gust")],
                Size = (0.35f, 0.6f),
                Lifetime = (0.5f, 0.8f),
            },
            Debris("ground/weather/Leaf", 90, square, 8) with { Color = Color.Hex(0x9a9a48) })
            .With(wind => new Wind { strongWindEffect = wind.Get<ParticleSystem>() });
    }

    /// <summary>Wisps, thin enough to see through: the hiding is done by the fog's patches.</summary>
    public static SceneObject Mist() =>
        Switched("Mist", Clouds(0.35f, View(0), 0.5f, Color.Hex(0xeceaf6, 0.3f)) with { Lifetime = (6, 8) });

    /// <summary>Streams outwards, the way it carries the structures. Thick enough that a sandy level
    /// under the storm is not taken for a calm one.</summary>
    public static SceneObject Sand() => Switched("Sand",
        Debris("effects/Puff", 80, EmitterShape.Circle(16), 1.4f) with
        {
            Lifetime = (1.5f, 2.2f),
            Size = (0.7f, 1.4f),
            Spin = (-30, 30),
            Color = Color.Hex(0xc99548, 0.4f),
        },
        Streaks(320, EmitterShape.Circle(16), 2.2f, Color.Hex(0xb9853f, 0.75f)) with { Lifetime = (1.2f, 2) },
        Debris("effects/Dot", 420, EmitterShape.Circle(16), 2.6f) with
        {
            Size = (0.04f, 0.09f),
            Color = Color.Hex(0xb9853f),
        });

    /// <summary>
    /// Does without Switched: the whole object is hidden, and since the waves are alwaysOn, they
    /// start by themselves once it is made active, together with the ring.
    /// </summary>
    public static SceneObject Flood() => new SceneObject("Water").Hidden()
        .With(new RingRenderer
        {
            Color = Color.Hex(0x4f9fd8, 0.55f),
            InnerRadius = (1.25f, 1.45f),
            SortingOrder = SortingOrders.Decoration + 1,
        })
        .With(Emitter("Waves", SortingOrders.Flat, alwaysOn: true, new ParticleLayer("ground/weather/Wave")
        {
            Rate = 26,
            Shape = View(0),
            Lifetime = (2, 3),
            Speed = 0.2f,
            Size = (0.6f, 1.1f),
            AlphaOverLife = [0, 0.7f, 0],
            WorldSpace = true,
        }).With(new FollowView()));

    /// <summary>
    /// One step above the order SceneryLayout gives a climate's air, so the weather is drawn over
    /// it.
    /// </summary>
    private static SceneObject Switched(string name, params ParticleLayer[] layers) =>
        Emitter(name, SortingOrders.Weather + 1, alwaysOn: false, layers);

    /// <summary>
    /// Adds the sound and the EnvrionmentEffect in one step, and returns the object so that it can
    /// end a chain.
    /// </summary>
    private static SceneObject Sounding(this SceneObject weather, string loop) =>
        weather.With(new AudioSource { Clip = Widgets.Clip(loop), Loop = true }).With(new EnvrionmentEffect());

    /// <summary>
    /// Spin must be 0 here, as the tumbling of up to 300 from Debris would turn the streaks away
    /// from their path.
    /// </summary>
    private static ParticleLayer Streaks(float rate, EmitterShape shape, float speed, Color color) =>
        Debris("ground/weather/Streak", rate, shape, speed) with
        {
            Lifetime = (0.3f, 0.45f),
            Size = (0.05f, 0.075f),
            Spin = 0,
            AlignToVelocity = true,
            Color = color,
        };

    /// <summary>
    /// Few but huge: in HeavyRain, 0.9 a second living about 3 seconds makes some three clouds at a
    /// time. More would soon pile up into a solid veil.
    /// </summary>
    private static ParticleLayer Clouds(float rate, EmitterShape shape, float speed, Color color) =>
        Debris("ground/weather/Haze", rate, shape, speed) with
        {
            Lifetime = (2.5f, 3.5f),
            Size = (6, 9),
            Spin = 0,
            Color = color,
        };

    /// <summary>
    /// The speed varies by a fifth either way, so 10 gives 8 to 12. Callers that need another life,
    /// size or spin replace it on the returned layer.
    /// </summary>
    private static ParticleLayer Debris(string sprite, float rate, EmitterShape shape, float speed) => new(sprite)
    {
        Rate = rate,
        Shape = shape,
        Lifetime = (0.7f, 1.1f),
        Speed = (0.8f * speed, 1.2f * speed),
        Size = (0.14f, 0.24f),
        Spin = (-300, 300),
        AlphaOverLife = inAndOut,
        WorldSpace = true,
    };
}
