namespace Ringhold;

/// <summary>A looping frame animation. Its first change shows frame 1; set it to default to start over.</summary>
public struct FrameLoop
{
    private IntervalTimer timer;
    private int index;

    public void Tick(float dt, float interval, Sprite[] frames, SpriteRenderer renderer)
    {
        if (!timer.Tick(dt, interval))
            return;
        index = (index + 1) % frames.Length;
        renderer.Sprite = frames[index];
    }
}
