/*
 * Gives Random a one-in-so-many chance and a weighted pick.
 */
namespace Ringhold.Dev;

/// <summary>Chances and loaded choices.</summary>
internal static class Dice
{
    public static bool OneIn(this Random dice, int chances) => dice.Next(chances) == 0;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        // Weights 3 and 1 with a roll of 0.8 start at 3.2; the first leaves 0.2, the second goes
        // below zero and is picked. The last choice covers rounding, and an empty list throws.
        var left = dice.NextSingle() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
