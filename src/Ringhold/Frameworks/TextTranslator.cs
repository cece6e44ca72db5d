/*
 * Looks its key up when it starts, on each language change and whenever the key is replaced; the
 * object it sits on must be a Text.
 */
namespace Ringhold;

/// <summary>Keeps the text it is on in the player's language.</summary>
public sealed class TextTranslator(string key) : Component
{
    public string langKey { get; private set; } = key;

    public void UpdateKey(string newKey)
    {
        langKey = newKey;
        Translate();
    }

    protected override void Start()
    {
        Translate();
        GameEvents.onLangChange += Translate;
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => GameEvents.onLangChange -= Translate;

    private void Translate() => ((Text)SceneObject).Value = GameMultiLang.GetTraduction(langKey);
}
