namespace Ringhold.Engine;

/// <summary>
/// The living particles of one layer. Only their births are kept: where each has got to is worked out when it is drawn,
/// so an effect nobody looks at costs next to nothing.
/// </summary>
internal sealed class ParticleStream(ParticleLayer layer)
{
    private readonly Queue<Birth> births = [];

    // Its own, because a system that has just been played makes its first particles while it is drawn, on whichever
    // core draws it.
    private uint seeds = (uint)Rng.Cosmetic.Next();
    private float owed;

    public ParticleLayer Layer => layer;

    public float Rate { get; set; } = layer.Rate;

    public bool IsEmpty => births.Count == 0;

    public void Clear()
    {
        births.Clear();
        owed = 0;
    }

    public void Burst(double now, in Matrix3x2 emitter)
    {
        for (var i = 0; i < layer.Burst; i++)
            Bear(now, emitter);
    }

    /// <summary>
    /// Spreads the births of a span of time along the way the emitter came, so trails have no clumps.
    /// </summary>
    public void Flow(double start, float span, Vector2 cameFrom, Matrix3x2 emitter)
    {
        var arrivedAt = emitter.Translation;
        var due = Rate * span;
        for (owed += due; owed >= 1; owed--)
        {
            var along = 1 - (owed - 1) / due;
            emitter.Translation = Vector2.Lerp(cameFrom, arrivedAt, along);
            Bear(start + span * along, emitter);
        }
    }

    // By the longest life rather than each one's own, so that chance has no say in when an effect is over.
    public void Expire(double now)
    {
        while (births.TryPeek(out var oldest) && now - oldest.Time >= layer.LongestStay)
            births.Dequeue();
    }

    public void Draw(
        Painter painter, double now, in Matrix3x2 emitter, in Matrix3x2 toScreen, Color tint, Material? material)
    {
        foreach (var birth in births)
        {
            var dice = new ParticleDice(birth.Seed);
            var age = (float)(now - birth.Time) - layer.Delay;
            var life = age / dice.Roll(layer.Lifetime);
            if (life is not (>= 0 and < 1))
                continue;

            var sprite = layer.Sprites[(int)((layer.Animated ? life : dice.Roll()) * layer.Sprites.Length)];
            var scale = dice.Roll(layer.Size) * Sample(layer.SizeOverLife, life, float.Lerp) / sprite.Size.X;
            var color = tint * layer.Color * Sample(layer.ColorOverLife, life, Color.Lerp);
            color = color.WithAlpha(color.A * Sample(layer.AlphaOverLife, life, float.Lerp));
            var pose = Pose(ref dice, age, scale, layer.WorldSpace ? birth.Emitter : emitter);
            painter.DrawSprite(sprite, pose * toScreen, color, material);
        }
    }

    private static T Sample<T>(T[] keys, float life, Func<T, T, float, T> blend)
    {
        var place = life * (keys.Length - 1);
        var index = (int)place;
        return index == keys.Length - 1 ? keys[index] : blend(keys[index], keys[index + 1], place - index);
    }

    private void Bear(double time, in Matrix3x2 emitter)
    {
        // Counted on by the golden ratio and scrambled, so that no particle's dice repeat another's a roll later.
        seeds += 0x9e3779b9;
        var seed = (seeds ^ seeds >> 16) * 0x85ebca6b;
        seed = (seed ^ seed >> 13) * 0xc2b2ae35;
        births.Enqueue(new Birth(time, seed ^ seed >> 16, emitter));
    }

    private Matrix3x2 Pose(ref ParticleDice dice, float age, float scale, in Matrix3x2 emitter)
    {
        var (place, heading) = layer.Shape.Sample(ref dice);
        var launch = Vector2.TransformNormal(heading * dice.Roll(layer.Speed), emitter);
        var speedLeft = MathF.Exp(-layer.Drag * age);
        var coasted = layer.Drag > 0 ? (1 - speedLeft) / layer.Drag : age;

        // A stretched emitter spreads its particles out without stretching them.
        var (right, up) = (new Vector2(emitter.M11, emitter.M12), new Vector2(emitter.M21, emitter.M22));
        var objectScale = Math.Min(right.Length(), up.Length());
        var fall = new Vector2(0, -layer.Gravity * objectScale * age);
        var position = Vector2.Transform(layer.Offset + place, emitter) + launch * coasted + fall * (age / 2);

        var facing = layer.AlignToVelocity ? launch * speedLeft + fall : up;
        var rotation = facing.UpRotation() + dice.Roll(layer.Rotation) + dice.Roll(layer.Spin) * age;
        var axis = Maths.Direction(rotation) * scale * objectScale;
        return new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, position.X, position.Y);
    }

    private readonly record struct Birth(double Time, uint Seed, Matrix3x2 Emitter);
}
