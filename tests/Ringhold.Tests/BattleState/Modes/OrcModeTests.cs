/*
 * Plays one battle of the Orc mode, in which the garrison comes with the layout and the player
 * only picks targets. A click marks an enemy structure to be broken, and a longer press spares
 * one. No card is played, so the win is the garrison's own.
 */
namespace Ringhold.Tests;

public sealed class OrcModeTests
{
    [Fact]
    public void TheGarrisonHoldsFireUntilTheStartThenBreaksWhatIsMarkedSparesWhatIsHeldAndWinsAlone()
    {
        using var arena = new Arena(new()
        {
            Mode = LevelMode.Orc,
            Layout = [("CenterBase", EType.Structure, 0, 0), ("Cannon", EType.Structure, 1.5f, 0)],
            Waves = ["wave,eventtype,direction,time,last,interval,enemy1=Grunt", "1,,0,20,1,20,1|1"],
        }, begin: false);
        var rig = arena.Rig;
        var (near, far) = (arena.PutHostile("OldOak", 1.5f, -1.4f), arena.PutHostile("Chest", 3, 2));
        rig.Run(3);
        Assert.Equal(near.MaxHealth, near.CurrentHealth);

        rig.AcceptBriefing();
        rig.Click(Camera.Main.WorldToScreen(far.Position));
        rig.Press(Camera.Main.WorldToScreen(near.Position));
        rig.Run(0.6f);
        rig.Release();
        rig.Run(1);
        // Read only after the press, since the near structure may have been hit between the start
        // and then. From here on its health must not change.
        var spared = near.CurrentHealth;
        rig.RunUntil(() => GameRes.GamePeriod == GamePeriod.End, 60);

        Assert.Equal((true, true, spared), (GameRes.GameWin, far.IsDie, near.CurrentHealth));
        Assert.False(BattleManager.Instance.UiOrc.IsActive);
    }
}
