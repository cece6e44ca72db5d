/*
 * Checks fog, storm sound and the blizzard in a running battle. Each test opens its own Arena,
 * acts on the field or an effect factory, lets game time pass and then looks at the state.
 */
namespace Ringhold.Tests;

public sealed class BattlefieldTests
{
    private static EnvrionmentCreator Field => EnvrionmentCreator.Instance;

    /// <summary>
    /// The brazier at 5 keeps the point at 6 clear after the wide light circle is gone, so only its
    /// death can bring the fog back there.
    /// </summary>
    [Fact]
    public void FogLiesWhereNoLightReachesAndReturnsWhenTheLastLightGoes()
    {
        using var arena = new Arena(new() { Type = LevelType.Fog, Rules = [(ChallengeRuleName.Fog, 0)] });
        var far = new Vector2(6, 0);
        arena.Dummy(-6);
        arena.Run(1);
        Assert.Equal((false, true, true), (IsHidden(new(0, 2.6f)), IsHidden(far), IsHidden(new(-6, 0))));

        var brazier = arena.Place("Brazier", 5);
        Field.SetLightCircle(15);
        arena.Run(3);
        Assert.DoesNotContain(Patches(), patch => patch.sr.Enabled);

        Field.SetLightCircle(0);
        arena.Run(3);
        Assert.False(IsHidden(far));
        brazier.IsDie = true;
        arena.Run(1);
        Assert.True(IsHidden(far));
    }

    /// <summary>
    /// The first range lies around 0.4, half of the target 0.8. A volume of 0 silences the loop
    /// without stopping it; only ending the rain does that.
    /// </summary>
    [Fact]
    public void AStormsSoundFadesInFollowsTheVolumeAndFadesOut()
    {
        using var arena = new Arena();
        var loop = Field.heavyRain.SceneObject.Get<AudioSource>();
        Sound.Instance.EffectSoundVolume = 0.8f;
        Field.PlayHeavyRain(true);
        arena.Run(0.55f);
        Assert.InRange(loop.Volume, 0.3f, 0.5f);
        arena.Run(1);
        Assert.Equal(0.8f, loop.Volume, 0.001f);

        Sound.Instance.EffectSoundVolume = 0;
        arena.Rig.Step();
        Assert.Equal((0, true), (loop.Volume, loop.IsPlaying));

        Field.PlayHeavyRain(false);
        arena.Run(1.3f);
        Assert.False(loop.IsPlaying);
    }

    /// <summary>
    /// The latecomer arrives after 0.6 seconds and stays unfrozen, so the freeze strikes once and
    /// does not linger.
    /// </summary>
    [Fact]
    public void TheBlizzardEffectFreezesEveryEnemyThatIsThereAfterHalfASecond()
    {
        using var arena = new Arena();
        var (walker, flyer) = (arena.Dummy(6), arena.Dummy(-6, enemy: "Bat"));
        GameData.BattleEffectFactory.Play("Blizzard", Vector2.Zero);
        arena.Run(0.6f);
        var latecomer = arena.Dummy(0, 6);
        arena.Run(7.5f);

        Assert.Equal((true, true, false), (walker.IsFrost, flyer.IsFrost, latecomer.IsFrost));
    }

    private static IEnumerable<FogPoint> Patches() =>
        Scene.LiveObjects().Select(thing => thing.Find<FogPoint>()).OfType<FogPoint>();

    /// <summary>
    /// A patch whose sprite is disabled counts as clear, even though its object still lives.
    /// </summary>
    private static bool IsHidden(Vector2 place) =>
        Patches().Any(patch => patch.sr.Enabled && Vector2.Distance(patch.Position, place) < 0.75f);
}
