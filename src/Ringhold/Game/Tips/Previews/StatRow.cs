namespace Ringhold;

/// <summary>One figure on a tip, with its icon and caption.</summary>
public sealed record StatRow(UiNode Row, Text Figure)
{
    public void Set(string figure, bool shown = true) => (Figure.Value, Row.Active) = (figure, shown);
}
