/*
 * Setting Key stores it first, because Legend reads the property back for the label, then switches
 * the object off when the key is None.
 */
namespace Ringhold;

/// <summary>A slot's hotkey, and the small label that names it.</summary>
public sealed class KeyCap : Component
{
    public required Text label { get; init; }

    public Key Key
    {
        get;
        set
        {
            field = value;
            label.Value = Legend;
            SceneObject.Active = value != Key.None;
        }
    }

    private string Legend => Key switch
    {
        Key.None => "",
        >= Key.Alpha0 and <= Key.Alpha9 => GameData.KeycodeToString(Key)!,
        _ => Key.ToString(),
    };
}
