using System.Globalization;

namespace Ringhold.Dev;

/// <summary>
/// A structure to have standing: wherever it serves best ("Cannon"), or near a point ("Cannon@1.5:-2").
/// </summary>
internal sealed record BuildStep(string Card, Vector2? Near = null)
{
    public static BuildStep Parse(string text) =>
        text.Split('@', ':') is [var card, var x, var y] ? new(card, new Vector2(Number(x), Number(y))) : new(text);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
