namespace Ringhold.Layouts;

/// <summary>The life around the islands: waves, a boat, a whale and gulls.</summary>
internal static class SeaLayout
{
    /// <summary>The camera clears to this, which is far cheaper than painting a sea.</summary>
    public static Color Water { get; } = Color.Hex(0x3f9fd0);

    /// <param name="firstStrait">The straits between the islands lie here and at every pitch from here.</param>
    public static UiNode Surface(float width, float pitch, float firstStrait)
    {
        var sea = new UiNode("Sea").Anchored(Anchor.Left);
        var dice = new Random(5);
        for (var x = 40f; x < width; x += 190)
            sea.With(Wave(x, dice.Range(420, 520), dice), Wave(x + 90, dice.Range(-520, -440), dice));
        for (var x = firstStrait; x < width; x += pitch)
        {
            for (var y = -380; y <= 380; y += 95)
                sea.With(Wave(x + dice.Range(-1, 1) * (50 + Math.Abs(y) / 3f), y, dice));
        }

        return sea.With(
            Bobbing("map/Boat", firstStrait + 50, -400, 50), Bobbing("map/Whale", firstStrait + pitch, 350, -30),
            Bobbing("map/Longship", firstStrait + 2 * pitch, -370, -60),
            Bobbing("map/Whale", firstStrait + 3 * pitch, -400, 40),
            // Low enough that its mast stays clear of the buttons in the corner above, at the top of its drift too.
            Bobbing("map/Longship", firstStrait + 4 * pitch, 320, 60),
            Bobbing("map/Longship", width - 190, -380, -40));
    }

    public static UiNode Sky(float width)
    {
        var sky = new UiNode("Sky").Anchored(Anchor.Left);
        const int Flocks = 5;
        for (var flock = 0; flock < Flocks; flock++)
            sky.With(Flock(width, (flock + 0.2f) / Flocks, flock % 2 == 0 ? 400 : -300));
        return sky;
    }

    private static Image Wave(float x, float y, Random dice)
    {
        var wave = new Image("Wave", Art.Sprite("map/Wave")).At(x, y).Scaled(dice.Range(0.7f, 1.1f));
        var period = dice.Range(3, 6);
        return wave.With(new Animator(new AnimationClip("Swell", period)
            .Position(wave, (0, x, y), (period / 2, x + 18, y + 5), (period, x, y))
            .Alpha(wave, (0, 0.7f), (period / 2, 0.1f), (period, 0.7f)).Looped()));
    }

    private static Image Bobbing(string path, float x, float y, float drift)
    {
        var image = new Image(path, Art.Sprite(path)).At(x, y);
        return image.With(new Animator(
            new AnimationClip("Drift", 24).Position(image, (0, x, y), (12, x + drift, y - 14), (24, x, y)).Looped(),
            new AnimationClip("Rock", 3.2f).Rotation(image, (0, -3), (1.6f, 3), (3.2f, -3)).Looped()));
    }

    /// <param name="headStart">The share of the map that it has crossed already.</param>
    private static UiNode Flock(float width, float headStart, float y)
    {
        const float Speed = 55;
        const float Offstage = 200;
        var flock = new UiNode("Flock").At(0, y).With(Gull(0, 0, 0.7f), Gull(-70, 34, 0.62f), Gull(-96, -24, 0.78f));
        var distance = width + 2 * Offstage;
        return flock.With(new Animator(new AnimationClip("Cross", distance / Speed)
            .Value(share => flock.LocalX = (share + headStart) % 1 * distance - Offstage, (0, 0), (distance / Speed, 1))
            .Looped()));
    }

    private static Image Gull(float x, float y, float beat)
    {
        var gull = new Image("Gull", Art.Sprite("map/Gull")).At(x, y);
        return gull.With(new Animator(
            new AnimationClip("Flap", beat).Scale(gull, (0, 1, 1), (beat / 2, 1.08f, 0.35f), (beat, 1, 1)).Looped()));
    }
}
