/*
 * Follows a vine that has fastened itself to a structure, through the harm it does and the ways
 * the bond can end. The constructor puts up host and vine apart and attaches them, so each test
 * begins with the bond in place.
 */
namespace Ringhold.Tests;

public sealed class VineTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly Structure host;
    private readonly EnemyStructure vine;

    public VineTests()
    {
        host = arena.Place("Collector", 3);
        vine = arena.PutHostile("ViningPlant", 0);
        vine.SceneObject.Get<AttacherEStructureHandler>().Attach(host);
    }

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(262, 10)]
    [InlineData(275, 11)]
    public void ItStunsAndSqueezesItsHostWithoutShovingItUntilItIsCut(int health, int squeeze)
    {
        // The squeeze matches 4% of the health: 262 gives 10.48 and so 10, 275 gives 11. It comes
        // twice within the 4.2 s.
        host.CurrentHealth = host.MaxHealth = health;

        arena.Run(4.2f);
        Assert.Equal((true, health - 2 * squeeze), (host.IsStun, host.CurrentHealth));
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 0), host.Position), 0.02f);
        // The vine was put up at x = 0; finding it at the host's position shows that it has moved
        // onto its host.
        Assert.Same(vine, GameData.Pick<EnemyStructure>(host.Position, GameData.EnemyStructureLayer));

        arena.Hit(vine, 9999);
        arena.Run(0.3f);
        Assert.False(host.IsStun);

        // Its former host is nothing to it in its next life.
        Assert.Same(vine, arena.PutHostile("ViningPlant", -3));
        arena.Hit(host, 9999);
        arena.Run(0.1f);
        Assert.False(vine.IsDie);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("drowned")]
    [InlineData("sold")]
    [InlineData("lifted")]
    public void ItGoesWhenItsHostDoes(string fate)
    {
        arena.Run(0.5f);
        // Four ways to leave: by damage, by falling, by being marked dead without damage, and by
        // leaving the board without dying. The vine has to notice each of them.
        Action leave = fate switch
        {
            "killed" => () => arena.Hit(host, 9999),
            "drowned" => host.FallDie,
            "sold" => () => host.IsDie = true,
            _ => () => host.SetOnBoard(false),
        };

        leave();
        arena.Run(0.7f);

        Assert.Empty(GameEntity.AllEnemyStructures());
    }
}
