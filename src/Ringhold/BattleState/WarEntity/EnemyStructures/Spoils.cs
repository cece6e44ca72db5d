namespace Ringhold;

/// <summary>What the player is paid for bringing down an enemy structure.</summary>
internal static class Spoils
{
    public const int CoinsPerCrystal = 20;

    /// <summary>Paid straight into the purse, where no thief can get at them.</summary>
    public static void GiveCrystals(int count, Vector2 position)
    {
        Sound.Instance.PlayPitchEffect("Sound_GetCoin");
        for (var i = 0; i < count; i++)
        {
            GameRes.Coin += CoinsPerCrystal;
            GameData.JumpCrystal(position + Rng.Cosmetic.Direction() * Rng.Cosmetic.Range(0.2f, 0.4f));
        }
    }

    public static void GivePopulation(int amount, Vector2 position)
    {
        GameData.BattleEffectFactory.GetEffect<JumpHouse>("JumpHouse")?.SetValue(position, amount);
        GameRes.BonusPopulation += amount;
    }
}
