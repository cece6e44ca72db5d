/*
 * ProgressBar casts these to indexes into its colors, so order matters.
 */
namespace Ringhold;

public enum HealthBarColor
{
    Green,
    Red,
    Armour,
    Yellow,
    Blue,
    Clear,
}
