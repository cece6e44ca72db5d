namespace Ringhold.Dev;

/// <summary>The configuration loads, and the levels it names exist.</summary>
internal sealed class ConfigCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content)
    {
        var config = content.Config;
        string[] named = [config.MaxLevel, config.DefaultUnlock, config.SelectedLevel];
        return named.Except(content.Tables.levelDataDIC.Keys).Select(name => $"config.json: there is no level {name}");
    }
}
