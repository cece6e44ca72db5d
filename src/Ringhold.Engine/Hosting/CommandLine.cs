using System.Globalization;

namespace Ringhold.Engine;

/// <summary>Arguments that are taken out one by one, so that whatever is left over is known to be a mistake.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;
        if (index + 1 == left.Count || left[index + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{name} needs a value.");
        var value = left[index + 1];
        left.RemoveRange(index, 2);
        return value;
    }

    public T? Number<T>(string name) where T : struct, INumber<T>
    {
        if (Text(name) is not { } text)
            return null;
        return T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) && number >= T.Zero
            ? number
            : throw new UsageException($"{name} needs a number from 0 up, not '{text}'.");
    }

    /// <summary>The first argument that is no option. Take the options first, or it may be the value of one.</summary>
    public string? Word()
    {
        var word = left.Find(argument => !argument.StartsWith('-'));
        return word is not null && left.Remove(word) ? word : null;
    }

    public void RejectRest()
    {
        if (left.Count > 0)
            throw new UsageException($"Unknown argument '{left[0]}'.");
    }
}
