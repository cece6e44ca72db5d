/*
 * A toggle that turns on has SwitchOffAllBut turn off the others before it raises its own
 * ValueChanged.
 */
namespace Ringhold.Engine;

/// <summary>Toggles of which no more than one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    internal void Add(Toggle toggle) => toggles.Add(toggle);

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        // Indexed because a ValueChanged handler may change the list, which would make a foreach
        // throw.
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i] != chosen)
                toggles[i].IsOn = false;
        }
    }
}
