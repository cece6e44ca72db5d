namespace Ringhold;

/// <summary>A source of warmth in the snow.</summary>
public interface FirePoint
{
    Vector2 Position { get; }

    float FireRange { get; }
}
