namespace Ringhold;

/// <summary>Looks texts up in the language that the settings name at that moment.</summary>
public sealed class GameMultiLang : Singleton<GameMultiLang>
{
    public const string MissingText = "XXX";

    public LanguageExcel LanguageExcel { get; private set; } = new([]);

    public static string GetTraduction(string key)
    {
        if (Instance.LanguageExcel.GetValue(key) is { } row)
            return row.In(GameSave.Instance.SaveSetting.CurrentLang);

        Log.Warning("不存在该文本:" + key);
        return MissingText;
    }

    /// <summary>The text of a key with its placeholders filled in, numbers written as the language writes them.</summary>
    public static string Format(string key, params object?[] args) =>
        string.Format(Numerals.In(Numerals.Current), GetTraduction(key), args);

    /// <summary>What a card, enemy or enemy structure is called.</summary>
    public static string NameOf(string name) => GetTraduction(NameKey(name));

    /// <summary>What a card, enemy or enemy structure does.</summary>
    public static string DescriptionOf(string name) => GetTraduction(DescriptionKey(name));

    public static string NameKey(string name) => name.ToUpperInvariant();

    public static string DescriptionKey(string name) => NameKey(name) + "DES";

    /// <summary>The key of an enumeration's member, such as "MODE_BASIC".</summary>
    public static string KeyOf(string prefix, Enum member) => prefix + NameKey(member.ToString());

    protected override void OnCreated() => LanguageExcel = LanguageExcel.Load(Runtime.Host.Content);
}
