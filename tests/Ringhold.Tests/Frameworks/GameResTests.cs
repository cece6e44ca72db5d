/*
 * Checks the rules behind the static battle state in GameRes: coins, population, game speed,
 * selection and theft. Tests that need a running battle open an Arena, and the selection test
 * resets the events and the state itself.
 */
namespace Ringhold.Tests;

public class GameResTests
{
    [Fact]
    public void Coins_stop_at_nothing_and_the_cap_holds_bonus_population_too()
    {
        using var arena = new Arena(new() { Population = 8 });
        var changes = 0;
        GameEvents.onMoneyChange += () => changes++;

        GameRes.Coin = -5;
        // -5 is stored as 0, and the change is told once.
        Assert.Equal((0, 1), (GameRes.Coin, changes));
        GameRes.BonusPopulation = 2;
        Assert.Equal(10, GameRes.Population);
        GameRes.LimitPopulation = 6;
        // The cap holds the sum: 8 + 2 = 10 is cut to 6, not to 6 plus the bonus.
        Assert.Equal(6, GameRes.Population);
    }

    [Fact]
    public void A_speed_chosen_during_a_drag_waits_for_its_end_and_the_steps_wrap()
    {
        using var arena = new Arena();
        GameRes.IsDragging = true;
        GameData.CurrentSpeedIndex = 2;
        // A drag holds the scale at 0.3, whatever speed is chosen meanwhile.
        Assert.Equal(0.3f, Time.Scale);

        GameRes.IsDragging = false;
        Assert.Equal(3, Time.Scale);
        // Index 2 is the last step, so one more wraps round to the first, at scale 1.
        GameData.CurrentSpeedIndex++;
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Only_a_real_change_of_selection_is_announced()
    {
        var told = new List<string>();
        var (a, b) = (new Selectable("a", told), new Selectable("b", told));
        GameEvents.Init();
        GameRes.Release();

        foreach (var selection in new[] { a, b, b, null })
            GameRes.SelectableObj = selection;

        // The old selection is told before the new one, and the second b in a row tells nobody.
        Assert.Equal(["a True", "a False", "b True", "b False"], told);
    }

    [Fact]
    public void A_thief_takes_one_pick_up_and_a_purchase_needs_the_whole_price()
    {
        using var arena = new Arena();
        var battle = BattleManager.Instance;
        (GameRes.Coin, GameRes.Steal) = (0, 1);

        // The one theft swallows these 20 whole and is used up, so the 30 that follow arrive in
        // full.
        battle.GetCoin(20, Vector2.Zero);
        battle.GetCoin(30, Vector2.Zero);

        Assert.Equal(30, GameRes.Coin);
        Assert.False(battle.CostCoin(31));
        Assert.True(battle.CostCoin(30));
        Assert.Equal(0, GameRes.Coin);
    }

    private sealed class Selectable(string name, List<string> told) : ISelectable
    {
        public void OnSelect(bool value) => told.Add($"{name} {value}");

        public void OnClick()
        {
        }
    }
}
