namespace Ringhold;

/// <summary>Lets an effect loose over the whole board when it is destroyed.</summary>
public sealed class ES_DieWeather : EnemyStructureHandler
{
    public required string battlePat { get; init; }

    protected override void OnKilled() => GameData.BattleEffectFactory.Play(battlePat, Vector2.Zero);
}
