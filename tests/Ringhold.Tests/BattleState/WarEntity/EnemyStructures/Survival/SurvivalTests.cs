namespace Ringhold.Tests;

public sealed class SurvivalTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void RecoveryStartsThreeSecondsAfterAHitAndPausesUnderPoison()
    {
        var totem = arena.PutHostile("HealingTotem", 4);
        arena.Hit(totem, 100);

        Assert.Equal(100, MissingAfter(2.9f));
        Assert.Equal(96, MissingAfter(2));
        totem.IsPoision = true;
        Assert.Equal(96, MissingAfter(5));
        totem.IsPoision = false;
        Assert.Equal(92, MissingAfter(0.8f));

        int MissingAfter(float seconds)
        {
            arena.Run(seconds);
            return totem.MaxHealth - totem.CurrentHealth;
        }
    }

    [Fact]
    public void ATwinCatchesUpWithItsHealthiestTwinAndWithNothingElse()
    {
        var (weak, spared) = (arena.PutHostile("TwinStone", 4), arena.PutHostile("TwinStone", -4));
        arena.PutHostile("Obelisk", 0, 4);
        (weak.CurrentHealth, spared.CurrentHealth, spared.IsForbidTarget) = (30, 80, true);

        arena.Run(weak.SceneObject.Get<ES_SyncHealth>().syncInterval + 0.1f);

        Assert.Equal((80, 80), (weak.CurrentHealth, spared.CurrentHealth));
    }

    [Fact]
    public void AShutClamIgnoresPlainHitsAndComesBackOpen()
    {
        var clam = arena.PutHostile("Clam", 4);
        var open = clam.SceneObject.Get<ES_CloseHandler>().animSprites[0];
        arena.Rig.RunUntil(() => clam.GFX.Sprite != open, 10);
        Assert.Equal((0, 10), (arena.Hit(clam, 10), arena.Hit(clam, 10, rate: 3)));

        arena.Rig.RunUntil(() => clam.GFX.Sprite == open, 10);
        Assert.Equal(10, arena.Hit(clam, 10));

        arena.Rig.RunUntil(() => clam.GFX.Sprite != open, 10);
        clam.IsDie = true;
        arena.Run(0.1f);
        arena.PutHostile("Clam", 4);
        Assert.Equal((open, 10), (clam.GFX.Sprite, arena.Hit(clam, 10)));
    }
}
