namespace Ringhold;

/// <summary>Something the range queries can find.</summary>
public interface IFindPosition
{
    float Range { get; set; }

    float Radius { get; set; }

    Vector2 Position { get; }
}
