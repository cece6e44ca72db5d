/*
 * Checks how GameData picks targets from lists of Pawn, with the seeker at the origin. The cone
 * searches take the amount and direction by reference, so one call leaves its remainder and its
 * aim to the next.
 */
namespace Ringhold.Tests;

public class TargetChoiceTests
{
    [Fact]
    public void Of_equals_the_one_listed_first_wins()
    {
        // Distances are 3, 1, 1 and 3, so each search meets a tie.
        List<Pawn> pawns = [new(3), new(1), new(-1), new(-3)];

        Assert.Same(pawns[1], GameData.FindCloestTarget(default, pawns));
        Assert.Same(pawns[0], GameData.FindFarestTarget(default, pawns));
    }

    [Fact]
    public void Choices_in_a_row_fill_one_cone_and_share_the_amount()
    {
        var (ahead, aside, slightlyOff) = (new Pawn(1), new Pawn(0, 2), new Pawn(3, 0.5f));
        var (amount, direction) = (3, (Vector2?)null);

        // The nearest pawn fixes the direction along X; slightlyOff lies about 9.5 degrees from it
        // and fits, aside lies at 90.
        Assert.Equal([ahead, slightlyOff],
            GameData.FindCloestTargetsWithAngle(default, [slightlyOff, aside, ahead], ref amount, ref direction, 30));
        Assert.Equal(1, amount);

        var (behind, far) = (new Pawn(-9), new Pawn(5));
        // The pawn behind is farthest at 9 but outside the kept cone, and the single remaining
        // pick goes to 5 before 4.
        Assert.Equal([far], GameData.FindFarestTargetsWithAngle(
            default, [new Pawn(4), behind, far], ref amount, ref direction, 30));
        Assert.Equal(0, amount);
    }

    [Fact]
    public void A_current_target_of_top_health_is_kept_even_outside_the_cone()
    {
        var (current, other, weak) = (new Pawn(-1) { MaxHealth = 50 }, new Pawn(1) { MaxHealth = 50 }, new Pawn(2));
        var (amount, direction) = (2, (Vector2?)Vector2.UnitX);

        // The weak pawn is also a current target, yet it is not kept.
        Assert.Equal([current, other],
            GameData.FindHighestHPWithAngle(
                [weak, current], default, [weak, other, current], ref amount, ref direction, 30));
    }
}
