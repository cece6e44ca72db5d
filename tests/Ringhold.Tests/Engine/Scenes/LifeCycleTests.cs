/*
 * Checks when objects and their components are woken, enabled, started, updated and destroyed, and
 * how a child's place follows its parent. `Probed` makes an object whose `Probe` writes its name
 * and the callback into `calls`, so the order of that list is the order of events.
 */
namespace Ringhold.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_tree_wakes_children_first_and_only_once_it_is_in_the_scene()
    {
        var root = Probed("root").With(Probed("child"), Probed("hidden").Hidden());
        Assert.Empty(calls);

        Scene.Add(root);
        // Waking goes from the children up, enabling from the parent down. The hidden child is
        // woken too, but not enabled.
        Assert.Equal(["child awake", "hidden awake", "root awake", "root enable", "child enable"], calls);
    }

    [Fact]
    public void A_reused_object_is_enabled_again_but_starts_and_is_destroyed_once()
    {
        var root = Scene.Add(new SceneObject("Root").With(new SceneObject("Child").With(new Probe(calls))));
        // A frame of no time still updates, but takes no fixed step, so the list has no such
        // entry.
        Runtime.Frame(0);
        root.Active = false;
        Runtime.Frame(0);
        root.Active = true;
        Runtime.Frame(0);
        root.Destroy();
        // A second call on a destroyed object adds nothing to the list.
        root.Destroy();
        Runtime.Frame(0);
        Assert.Equal(
            "awake enable start update late disable enable update late disable destroy", string.Join(' ', calls));
    }

    [Fact]
    public void Objects_may_come_and_go_in_the_middle_of_an_update()
    {
        var first = Scene.Add(Probed("first"));
        var second = Scene.Add(Probed("second"));
        Scene.Add(Probed("third"));
        first.Get<Probe>().Updating = () =>
        {
            first.Destroy();
            // Its turn was still to come in this frame, so it must be skipped; the new object gets
            // its first update in the next frame.
            second.Destroy();
            Scene.Add(Probed("new"));
        };
        Runtime.Frame(0);
        Runtime.Frame(0);
        Assert.Equal(
            ["first update", "third update", "new start", "third update", "new update"],
            calls.Where(call => call == "new start" || call.EndsWith("update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Loading_a_scene_ends_everything_that_was_not_kept()
    {
        Scene.Register("Next", () => Probed("next"));
        Scene.KeepAcrossLoads(Scene.Add(Probed("kept")));
        Scene.Add(Probed("old"));
        calls.Clear();
        Scene.Load("Next");
        // The kept object is neither disabled nor destroyed. It starts only here, since no frame
        // has run before, and the load runs the starts itself after waking the new scene.
        Assert.Equal(["old disable", "old destroy", "next awake", "next enable", "kept start", "next start"], calls);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var child = new SceneObject("Child").At(1, 0);
        var parent = Scene.Add(new SceneObject("Parent").At(5, 0).Scaled(2).With(child));
        // The parent's scale applies to the child's offset: 5 + 2 * 1 = 7. A quarter turn then
        // puts that offset of 2 straight up.
        Assert.Equal(new Vector2(7, 0), child.Position);

        parent.LocalRotation = 90;
        Assert.InRange(Vector2.Distance(new Vector2(5, 2), child.Position), 0, 1e-4f);

        // To stay at (5, 2) the child's local place must become (16, 2), its offset from (-3, 1)
        // divided by 0.5.
        child.SetParent(Scene.Add(new SceneObject("Other").At(-3, 1).Scaled(0.5f)), keepWorldPosition: true);
        Assert.InRange(Vector2.Distance(new Vector2(5, 2), child.Position), 0, 1e-4f);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls, name + " "));
}
