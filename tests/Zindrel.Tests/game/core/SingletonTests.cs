/*
 * Checks three singleton bases, one without a scene object and two built as components, for what
 * Instance gives once its holder is cleared, destroyed, doubled or missing. Components hang under
 * the fixture's Root or in a registered scene, and a frame runs before the outcome is judged, so
 * that removals have had time to happen. Warnings are read back from Host.Log.Lines in the order
 * the steps caused them.
 */
using Utils.Pattern;

namespace Zindrel.Tests;

public sealed class SingletonTests : EngineFixture
{
    [Fact]
    public void A_plain_singleton_is_replaced_by_a_fresh_one_when_cleared()
    {
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);

        // Clearing drops the held object, and the next read builds another; IsType also rejects a
        // null.
        Plain.Instance = null;
        Assert.NotSame(first, Assert.IsType<Plain>(Plain.Instance));
    }

    [Fact]
    public void The_first_scene_singleton_stays_and_a_second_is_initialised_and_silently_removed()
    {
        var (first, second) = (Root.AddChild("1").Add(new InScene()), Root.AddChild("2").Add(new InScene()));
        Host.Frame();

        Assert.Same(first, InScene.Instance);
        // The duplicate gets its Init call as well before its object goes, so Init has to bear a
        // second, short-lived caller.
        Assert.Equal((1, 1, true), (first.Inits, second.Inits, second.Object.IsDestroyed));
        Assert.Empty(Host.Log.Lines);

        first.Object.Destroy();
        Host.Frame();
        // Destroying the holder does not empty the reference: the dead component is still
        // returned, with one NULL line logged, until a newly added one replaces it.
        Assert.Same(first, InScene.Instance);
        Assert.Equal([$"{typeof(InScene).FullName} is NULL."], Host.Log.Lines);
        Assert.Same(Root.Add(new InScene()), InScene.Instance);
    }

    [Fact]
    public void A_service_warns_when_it_is_missing_or_doubled_and_is_found_again_by_search()
    {
        Assert.Null(Service.Instance);
        var first = Root.AddChild("1").Add(new Service());
        Root.AddChild("2").Add(new Service());
        Host.Frame();

        Assert.Same(first, Service.Instance);
        // The duplicate takes its whole object with it, not just the component.
        Assert.Equal([first.Object], Root.Children);
        Assert.Equal(
            [
                $"[SINGLETON] The class {typeof(Service).FullName} could not be found in the scene!",
                $"[SINGLETON] There is more than one instance of class {typeof(Service).FullName} in the scene!",
            ],
            Host.Log.Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_service_outlives_its_scene_only_when_marked(bool isMarked)
    {
        // Built outside Root, so that the registered scene brings it in and unloading that scene
        // decides its fate.
        var service = new SceneObject("Service").Add(new Service { dontDestroyOnLoad = isMarked });
        Scenes.Register(() => [service.Object]);
        Scenes.Load(0);
        Scenes.Unload(0);
        Host.Frame();

        Assert.Equal(isMarked ? service : null, Service.Instance);
    }

    private sealed class Plain : ProjectSingleton<Plain>;

    private sealed class Service : Singleton<Service>;

    private sealed class InScene : MonoSingleton<InScene>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
