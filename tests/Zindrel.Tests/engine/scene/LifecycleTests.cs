namespace Zindrel.Tests;

public sealed class LifecycleTests : EngineFixture
{
    [Fact]
    public void A_tree_sleeps_while_it_is_built_and_wakes_in_hierarchy_order()
    {
        var tree = new SceneObject("a");
        var (b, d, off) = (tree.AddChild("b"), tree.AddChild("d"), tree.AddChild("off"));
        off.SetActive(false);
        foreach (var node in new[] { off, d, b.AddChild("c"), b, tree })
            Watch(node);
        AssertCalls("");

        Root.Adopt(tree);
        AssertCalls("a create, a enable, b create, b enable, c create, c enable, d create, d enable");

        off.SetActive(true);
        AssertCalls("off create, off enable");
    }

    [Fact]
    public void Switching_off_and_on_neither_creates_nor_starts_again_nor_doubles_the_calls()
    {
        var node = Root.AddChild("a");
        var probe = node.Add(new Probe { Called = Calls.Add });
        Host.Frame();
        Calls.Clear();

        Root.SetActive(false);
        Root.SetActive(true);
        Host.Frame();
        AssertCalls("disable, enable, step, update, animate");

        probe.Enabled = false;
        Host.Frame();
        AssertCalls("disable");
    }

    [Fact]
    public void An_object_that_switches_itself_off_when_created_is_not_enabled_and_its_children_sleep_on()
    {
        var popup = new SceneObject("popup");
        popup.Add(new Probe
        {
            Called = call =>
            {
                Calls.Add(call);
                popup.SetActive(false);
            },
        });
        Watch(popup.AddChild("child"));
        Root.Adopt(popup);
        Host.Frame();

        AssertCalls("create");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        var node = Root.AddChild("a");
        Watch(node);
        Watch(node.AddChild("b"));
        node.Destroy();
        node.Destroy();
        Assert.False(node.IsDestroyed);

        Host.Frame(2);
        Assert.Equal(["a animate", "b animate", "a disable", "b disable", "a destroy", "b destroy"], Calls[^6..]);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void Scenes_load_additively_and_a_kept_root_outlives_its_scene()
    {
        var kept = new SceneObject("kept");
        Scenes.Register(() => [kept, new SceneObject("boot")], () => [new SceneObject("game")]);
        Scenes.Load(0);
        Scenes.KeepAcrossLoads(kept);
        var load = Scenes.LoadAsync(1);
        Scenes.Unload(0);
        Assert.False(load.IsDone);

        Host.Frame();
        Assert.True(load.IsDone);
        Assert.Equal(["Root", "kept", "game"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_template_reports_its_instance_or_its_failure_unless_it_was_released_first()
    {
        var good = new Template(() => new SceneObject("world"));
        var bad = new Template(() => throw new InvalidOperationException());
        void Report(TemplateInstance instance) => Calls.Add(instance.Root?.Name ?? "failed");

        good.InstantiateAsync(Report).Release();
        bad.InstantiateAsync(Report);
        var world = good.InstantiateAsync(Report);
        Host.Frame();
        AssertCalls("failed, world");
        Assert.Single(Host.Log.TakeFailures());

        world.Release();
        Host.Frame();
        Assert.Equal([Root], Scenes.Roots);
    }

    private void Watch(SceneObject node) => node.Add(new Probe { Called = call => Calls.Add($"{node} {call}") });
}
