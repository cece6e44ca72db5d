namespace Ringhold;

/// <summary>The explosions that enemies set off.</summary>
internal static class EnemyBlast
{
    /// <summary>Deals the same plain hit to every structure in range of the point.</summary>
    public static void Blast(this Enemy enemy, Vector2 centre, float range, int damage, string effect, AudioClip sound)
    {
        GameData.BattleEffectFactory.Play(effect, centre, 2 * range);
        GameData.FindStructureInRange(centre, range).DamageAll(enemy.Position, damage, enemy);
        Sound.Instance.PlayPitchEffect(sound);
    }
}
