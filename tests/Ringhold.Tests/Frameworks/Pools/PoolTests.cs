/*
 * Checks the life of a pooled object: spawned, returned, handed out again, refused or lost with
 * its scene. Tokens come from one template through the static MyObjectPool and note in their hooks
 * whether they were live at the time. The rig supplies the scene, the clock and the list of logged
 * problems.
 */
namespace Ringhold.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Template template = new("Token", () => new SceneObject("").With(new Token()));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_returned_instance_is_handed_out_again_and_its_hooks_see_it_switched()
    {
        var first = Spawn();
        // With the first still out, a second request has to make another.
        Assert.NotSame(first, Spawn());
        first.UnSpawnSelf();

        Assert.Same(first, Spawn());
        // The object is switched on before OnSpawn and off before OnUnSpawn, so each hook sees the
        // new state.
        Assert.Equal(["spawn, live", "unspawn, inactive", "spawn, live"], first.Hooks);
        Assert.Equal("Token", first.SceneObject.Parent!.Name);
    }

    [Fact]
    public void An_instance_comes_home_where_it_was_last_seen_and_no_tween_follows_it_into_its_next_life()
    {
        var token = Spawn();
        token.AttachTo(Scene.Add(new SceneObject("Carrier").At(3, 0)));
        token.SceneObject.TweenPosition(new Vector2(9, 9), 1);
        token.UnSpawnSelf();
        // Back under the pool's parent, it keeps the world position it had on the carrier.
        Assert.Equal((token.PoolParent, new Vector2(3, 0)), (token.SceneObject.Parent, token.Position));

        // This is the same token again. A tween left over from before would pull it towards (9, 9)
        // during the second that follows.
        Spawn().MoveTo(Vector2.One);
        rig.Run(1);
        Assert.Equal(Vector2.One, token.Position);
    }

    [Fact]
    public void Returning_twice_or_to_a_released_pool_is_refused()
    {
        var (twice, late) = (Spawn(), Spawn());
        twice.UnSpawnSelf();
        twice.UnSpawnSelf();
        // Had the double return stored the token twice, these two spawns would hand out the same
        // one.
        Assert.NotSame(Spawn(), Spawn());

        MyObjectPool.ReleasePool();
        late.UnSpawnSelf();
        // The refused object is left as it was, still switched on.
        Assert.True(late.SceneObject.IsLive);
        Assert.Equal(["Token was returned to its pool twice.", "没有对应的池子:Token"], rig.Problems);
    }

    [Fact]
    public void A_pool_that_ended_with_its_scene_is_rebuilt()
    {
        Spawn().UnSpawnSelf();
        Scene.Register("Next", () => new SceneObject("Next"));
        // The pool's objects go with the old scene, so the next spawn has to build the pool anew.
        Scene.Load("Next");

        Assert.True(Spawn().SceneObject.IsLive);
    }

    private Token Spawn() => (Token)MyObjectPool.Spawn(template);

    private sealed class Token : ReuseableObject
    {
        public List<string> Hooks { get; } = [];

        private string State => SceneObject.IsLive ? "live" : "inactive";

        public override void OnSpawn() => Hooks.Add($"spawn, {State}");

        public override void OnUnSpawn() => Hooks.Add($"unspawn, {State}");
    }
}
