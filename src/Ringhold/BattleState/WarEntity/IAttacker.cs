namespace Ringhold;

/// <summary>Who a hit comes from.</summary>
public interface IAttacker
{
    Vector2 Position { get; }

    DamageType DamageType { get; }

    AttackSource AttackSource { get; }

    List<DamageStrategy> DamageStrategies { get; }
}
