namespace Ringhold;

/// <summary>A source of heat in the desert.</summary>
public interface HeatPoint
{
    float HeatRange { get; }

    /// <summary>Its position on the board.</summary>
    Vector2 Poision { get; }
}
