/*
 * Checks the order of component callbacks through spawning, switching, failing, destroying and
 * scene loading. Probes write their callbacks into one shared diary, and Read returns the text and
 * empties it, so each comparison covers what happened since the last Read. Some tests also give a
 * probe an action that changes the scene from inside a callback.
 */
namespace Turretry.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> diary = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tree_sleeps_until_it_is_spawned_and_wakes_and_starts_only_once()
    {
        SceneObject tree = Probed("a").Holding(Probed("b"), Probed("hidden").Inactive());
        test.Step();
        Assert.Equal("", Read());

        // Spawning wakes and enables at once, parent before child, while starting waits for the
        // next step. The inactive child stays out of the diary throughout.
        tree.Spawn();
        Assert.Equal("a.wake a.enable b.wake b.enable", Read());
        test.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", Read());

        tree.SetActive(false);
        test.Step();
        tree.SetActive(true);
        test.Step();
        Assert.Equal("a.disable b.disable a.enable b.enable a.update b.update a.late b.late", Read());

        // Disabling goes from parent to child, but destroying from child to parent.
        tree.Destroy();
        test.Step();
        Assert.Equal("a.disable b.disable b.destroy a.destroy", Read());
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_does_not_update_twice()
    {
        Probe probe = test.Spawn(new Probe("a", diary));
        test.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        Read();

        test.Step();

        Assert.Equal("a.update a.late", Read());
    }

    [Fact]
    public void Updates_follow_their_order_and_survive_a_neighbour_that_fails_destroys_or_spawns()
    {
        test.AllowExceptions = true;
        test.Spawn(new Probe("last", diary, order: 1));
        Probe culprit = test.Spawn(new Probe("culprit", diary));
        Probe victim = test.Spawn(new Probe("victim", diary));
        test.Step();
        Read();
        // The action runs inside the culprit's update, before the victim's turn. The victim is
        // gone at once and gets no update; the new probe wakes at once but starts after the
        // remaining updates and joins in from the late ones. Despite its exception the culprit
        // still gets its late update.
        culprit.Acts = callback =>
        {
            if (callback != "update") return;
            victim.Owner.Destroy();
            Probed("new").Spawn();
            throw new InvalidOperationException();
        };

        test.Step();

        Assert.Equal(
            "culprit.update victim.disable victim.destroy new.wake new.enable last.update " +
            "new.start culprit.late new.late last.late",
            Read());
        Assert.Single(test.Log.Exceptions);
    }

    [Fact]
    public void A_component_that_enables_itself_while_waking_is_enabled_after_it_woke()
    {
        var probe = new Probe("a", diary) { Enabled = false };
        probe.Acts = callback =>
        {
            // Enabled is set in the middle of waking, so "woken" must be written before the enable
            // callback comes.
            if (callback != "wake") return;
            probe.Enabled = true;
            diary.Add("woken");
        };

        test.Spawn(probe);

        Assert.Equal("a.wake woken a.enable", Read());
    }

    [Fact]
    public void Every_child_wakes_although_one_destroys_itself_while_waking()
    {
        SceneObject tree = new SceneObject("tree").Holding(Probed("a").As(out SceneObject first), Probed("b"));
        // The object was not yet enabled when it destroyed itself, so no disable is expected
        // between its wake and destroy.
        first.Require<Probe>().Acts = callback => { if (callback == "wake") first.Destroy(); };

        tree.Spawn();

        Assert.Equal("a.wake a.destroy b.wake b.enable", Read());
    }

    [Fact]
    public void Loading_a_scene_keeps_only_the_survivors_whether_built_with_it_or_spawned_later()
    {
        SceneSet scenes = test.World.Scenes;
        int first = scenes.Register(() => [Probed("plain"), Surviving(Probed("built").Holding(Probed("child")))]);
        int second = scenes.Register(() => [Probed("next")]);
        scenes.Load(first);
        test.Step();
        // This root is spawned after the scene was loaded, so it is no part of what the scene
        // built; the flag alone must carry it over.
        Surviving(Probed("spawned")).Spawn();
        Probed("stray").Spawn();

        // Load takes effect in the next step, so the index still names the first scene here.
        // Survivors stay enabled, children included, and write no disable line.
        scenes.Load(second);
        Assert.Equal(first, scenes.LoadedIndex);
        test.Step();

        Assert.Equal(["built", "child", "next", "spawned"], scenes.FindAll<Probe>().Select(probe => probe.Name).Order());
        Assert.Equal(["plain.disable", "stray.disable"], diary.Where(line => line.EndsWith(".disable")));
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, diary));

    static SceneObject Surviving(SceneObject root)
    {
        root.SurvivesSceneLoad = true;
        return root;
    }

    string Read()
    {
        string written = string.Join(' ', diary);
        diary.Clear();
        return written;
    }
}
