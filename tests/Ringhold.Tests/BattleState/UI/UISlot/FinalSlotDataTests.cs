/*
 * The data of a card in play is built from its table row, and these tests check its effect number,
 * the independence of a clone and the rounding of damage.
 */
namespace Ringhold.Tests;

public sealed class FinalSlotDataTests : SavingTest
{
    [Fact]
    public void A_structure_carries_its_row_and_a_spell_its_family_number()
    {
        var tables = GameData.ExcelFactory;
        var mortar = tables.GetSlotDataByName("Mortar");

        Assert.Equal(mortar.effectid, new FinalSlotData(mortar).EffectID);
        Assert.Equal(5, new FinalSlotData(tables.GetSlotDataByName("Demolish")).EffectID);
        Assert.Equal(2, new FinalSlotData(tables.GetSlotDataByName("RepairField")).EffectID);
    }

    [Fact]
    public void Tagging_a_clone_leaves_the_card_alone()
    {
        var card = new FinalSlotData(GameData.ExcelFactory.GetSlotDataByName("Cannon"));
        card.Clone().SlotTags.Add(SlotTag.Tank);
        Assert.DoesNotContain(SlotTag.Tank, card.SlotTags);
    }

    /// <summary>
    /// 15 with a tenth more is 16.5 and goes down to 16, while half of 7 is 3.5 and goes up to 4;
    /// both end on the even number.
    /// </summary>
    [Theory]
    [InlineData(15, 0.1f, 16)]
    [InlineData(7, -0.5f, 4)]
    public void Damage_rounds_halves_to_even(int damage, float intensify, int expected) =>
        Assert.Equal(expected, new FinalSlotData { Damage = damage, DamageIntensify = intensify }.FinalDamage);
}
