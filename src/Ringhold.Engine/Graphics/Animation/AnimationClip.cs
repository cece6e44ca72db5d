namespace Ringhold.Engine;

/// <summary>A named movement: keyed values that ease from each key to the next, and calls made on the way.</summary>
/// <param name="length">In seconds, as are the times of its keys and events.</param>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;

    public float Length => length;

    internal bool Loops { get; private set; }

    /// <summary>Makes it run over and over from the moment its animator is enabled.</summary>
    public AnimationClip Looped()
    {
        Loops = true;
        return this;
    }

    public AnimationClip Position(SceneObject target, params (float Time, float X, float Y)[] keys) =>
        Track(value => target.LocalPosition = value, keys);

    public AnimationClip Scale(SceneObject target, params (float Time, float X, float Y)[] keys) =>
        Track(value => target.LocalScale = value, keys);

    public AnimationClip Rotation(SceneObject target, params (float Time, float Degrees)[] keys) =>
        Value(value => target.LocalRotation = value, keys);

    public AnimationClip Alpha(IColored target, params (float Time, float Alpha)[] keys) =>
        Value(value => target.Color = target.Color.WithAlpha(value), keys);

    public AnimationClip Value(Action<float> set, params (float Time, float Value)[] keys) =>
        Track(value => set(value.X), Array.ConvertAll(keys, key => (key.Time, key.Value, 0f)));

    /// <summary>Hands the clip's own time to a pose, for a movement whose pace keys eased in and out cannot give.</summary>
    public AnimationClip Timed(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Shows the frames for equal times. The last one stays when the clip ends.</summary>
    public AnimationClip Frames(Action<Sprite> show, params Sprite[] frames)
    {
        tracks.Add(time => show(frames[Math.Min((int)(time / length * frames.Length), frames.Length - 1)]));
        return this;
    }

    public AnimationClip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, length), call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    /// <summary>What the event of that number calls, if there is one and the time has reached it.</summary>
    internal Action? DueEvent(int index, float time) =>
        index < events.Count && events[index].Time <= time + Time.Slack ? events[index].Call : null;

    private static Vector2 Sample((float Time, float X, float Y)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var progress = to.Time > from.Time ? Maths.Clamp01((time - from.Time) / (to.Time - from.Time)) : 1;
        return Vector2.Lerp(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), Ease.InOutSine.At(progress));
    }

    private AnimationClip Track(Action<Vector2> set, (float Time, float X, float Y)[] keys)
    {
        tracks.Add(time => set(Sample(keys, time)));
        return this;
    }
}
