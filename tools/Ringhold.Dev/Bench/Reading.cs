using System.Globalization;

namespace Ringhold.Dev;

/// <summary>One measured figure and the most that it may be.</summary>
/// <param name="Remark">What it was measured on.</param>
internal sealed record Reading(string Name, double Value, double Budget, FormattableString Remark)
{
    /// <summary>A condition of the budget that the figure does not show has been broken.</summary>
    public bool IsSpoilt { get; init; }

    public bool IsMet => Value <= Budget && !IsSpoilt;

    public override string ToString()
    {
        var figure = string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.00}");
        var budget = string.Create(CultureInfo.InvariantCulture, $"budget {Budget}");
        return $"{figure,-26}{budget,-13}{(IsMet ? "ok" : "MISSED"),-8}{FormattableString.Invariant(Remark)}";
    }
}
