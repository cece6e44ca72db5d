namespace Ringhold;

/// <summary>Shows one object in Chinese and another in every other language.</summary>
public sealed class ObjectLangSetter : Component
{
    public required SceneObject ch { get; init; }

    public required SceneObject en { get; init; }

    protected override void Start()
    {
        Choose();
        GameEvents.onLangChange += Choose;
    }

    protected override void OnDestroy() => GameEvents.onLangChange -= Choose;

    private void Choose()
    {
        ch.Active = GameSave.Instance.SaveSetting.CurrentLang == "ch";
        en.Active = !ch.Active;
    }
}
