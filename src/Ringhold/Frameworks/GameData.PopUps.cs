using System.Globalization;

namespace Ringhold;

// The numbers and crystals that jump up from the board.
public sealed partial class GameData
{
    // A busy battle shows the same few amounts hundreds of times a second.
    private static readonly Dictionary<int, string> spriteNumbers = [];

    public required Template jumpDamageWhite { get; init; }

    public required Template jumpDamageRed { get; init; }

    public required Template jumpDamageGreen { get; init; }

    public required Template jumpDamagePurple { get; init; }

    public required Template jumpDamageYellow { get; init; }

    public static void ShowJumpDamage(int amount, Vector2 pos) => ShowNumber(Instance.jumpDamageRed, amount, pos);

    public static void ShowEnemyDamage(int amount, Vector2 pos) => ShowNumber(Instance.jumpDamageWhite, amount, pos);

    public static void ShowEnemyPoisionDamage(int amount, Vector2 pos) =>
        ShowNumber(Instance.jumpDamagePurple, amount, pos);

    public static void ShowEnemyFireDamage(int amount, Vector2 pos) =>
        ShowNumber(Instance.jumpDamageYellow, amount, pos);

    public static void ShowHeal(int amount, Vector2 pos) => ShowNumber(Instance.jumpDamageGreen, amount, pos);

    public static void ShowEnemyHeal(int amount, Vector2 pos) => ShowHeal(amount, pos);

    /// <summary>Damage to an enemy or an enemy structure, in the colour of its type.</summary>
    public static void ShowEnemyDamage(int amount, Vector2 pos, DamageType type)
    {
        if (type == DamageType.Poision)
            ShowEnemyPoisionDamage(amount, pos);
        else if (type == DamageType.Fire)
            ShowEnemyFireDamage(amount, pos);
        else
            ShowEnemyDamage(amount, pos);
    }

    public static void JumpCrystal(Vector2 pos) => BattleEffectFactory.GetEffect("BonusCrystal")?.MoveTo(pos);

    public static void JumpStealCrystal(Vector2 pos) => BattleEffectFactory.GetEffect("StealCrystal")?.MoveTo(pos);

    /// <summary>A number of 0 or more, written as one sprite tag a digit.</summary>
    public static string NumbetToSpriteConvertor(int number)
    {
        if (!spriteNumbers.TryGetValue(number, out var tags))
        {
            var digits = number.ToString(CultureInfo.InvariantCulture);
            spriteNumbers[number] = tags = string.Concat(digits.Select(digit => $"<sprite={digit}>"));
        }

        return tags;
    }

    private static void ShowNumber(Template template, int amount, Vector2 pos) =>
        ((JumpDamage)MyObjectPool.Spawn(template)).SetValue(amount, pos);
}
