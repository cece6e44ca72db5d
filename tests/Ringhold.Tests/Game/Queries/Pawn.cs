/*
 * Stands in for an enemy or structure where only position, radius and removal matter. It counts
 * the update and removal calls it gets, and the two callbacks let a test change the collection in
 * the middle of a pass.
 */
namespace Ringhold.Tests;

/// <summary>A bare entity for the registry and the searches.</summary>
internal sealed class Pawn(float x, float y = 0, float radius = 0) : IGameBehavior, IFindPosition, IDamageable
{
    public Vector2 Position { get; } = new(x, y);

    public Vector2 TargetPos => Position;

    public float Radius { get; set; } = radius;

    public float Range { get; set; }

    public int CurrentHealth { get; set; } = 10;

    public int MaxHealth { get; set; } = 10;

    /// <summary>
    /// CheckRemove answers with this value, so setting it has the pawn taken out at the next check.
    /// </summary>
    public bool IsDie { get; set; }

    public bool IsFrost { get; set; }

    public bool IsStun { get; set; }

    public List<HitStrategy> OnHitStrategies { get; } = [];

    public Action? Updating { get; init; }

    public Action? Checking { get; set; }

    public int Updates { get; private set; }

    public int Checks { get; private set; }

    public void GameUpdate(float dt)
    {
        Updates++;
        Updating?.Invoke();
    }

    public bool CheckRemove()
    {
        Checks++;
        Checking?.Invoke();
        // Read after the callback, so a callback can still decide the answer of the same check.
        return IsDie;
    }

    /// <summary>
    /// Throws, as do damage and healing, so a search or pass that went beyond looking would fail
    /// the test.
    /// </summary>
    public void StopBehavior() => throw new NotSupportedException();

    public void ApplyDamage(Vector2 pos, int damage, IAttacker attacker, float rate) =>
        throw new NotSupportedException();

    public void HealHP(int amount, float damageModify) => throw new NotSupportedException();
}
