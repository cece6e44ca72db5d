namespace Ringhold;

/// <summary>Hands out pooled effects by template name, or none after a warning.</summary>
public sealed class EffectFactory
{
    private readonly TemplateShelf battleEffects = new(ResourcePaths.BattleEffect, "不存在该战斗特效:");
    private readonly TemplateShelf effects = new(ResourcePaths.Effect, "不存在该特效:");

    public BattlePartical? GetBattleEffect(string name) => battleEffects.Take<BattlePartical>(name);

    public StatusSign? GetSign(string name) => battleEffects.Take<StatusSign>(name);

    public ReuseableObject? GetEffect(string name) => GetEffect<ReuseableObject>(name);

    public T? GetEffect<T>(string name) where T : ReuseableObject => effects.Take<T>(name);

    /// <summary>
    /// Plays a battle effect at a point. Blasts are drawn one unit across, so twice a radius covers it.
    /// </summary>
    public void Play(string name, Vector2 position, float scale = 1)
    {
        if (GetBattleEffect(name) is not { } effect)
            return;
        effect.MoveTo(position);
        effect.SceneObject.SetScale(scale);
    }
}
