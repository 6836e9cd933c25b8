/*
 * Tests how an ApplicationController starts its systems and fills members marked Inject. Start
 * spawns a root that holds the given asset systems, a ScriptedMode and a Stage on an inactive
 * child object. Bank and Stage write to one shared list of calls, so the order of its entries is
 * the order in which their hooks ran. The tests then look systems up through the root, or inject a
 * Client and compare its members.
 */
namespace Libraries.Tests;

public class RootTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the world, the list and the mode
    /// start empty every time.
    /// </summary>
    readonly TestWorld world = new();
    readonly List<string> calls = [];
    readonly ScriptedMode mode = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Systems_are_copied_injected_and_initialised_assets_first_even_on_an_inactive_object()
    {
        var given = new Bank(calls) { Coins = 7 };
        ApplicationController root = Start(given);

        Bank copy = root.GetAssetLifeCycle<Bank>()!;
        Assert.NotSame(given, copy);
        Assert.Equal(7, copy.Coins);
        // Bank.Init reads the name of its stage, so this entry can exist only if injection came
        // before initialisation.
        Assert.Equal(["bank sees Stage", "stage"], calls);
        Assert.Same(copy, root.GetAssetLifeCycle<AssetLifeCycle>());
        // The generic lookup finds a Bank by its base class, but the lookup by Type object gives
        // null for that same base class.
        Assert.Null(root.GetAssetLifeCycle(typeof(AssetLifeCycle)));
    }

    [Fact]
    public void Members_are_filled_by_type_and_left_alone_without_a_match()
    {
        ApplicationController root = Start(new Bank(calls));
        var client = new Client();
        // The test doesn't call ResolveInjection itself: the injecter on the same object has the
        // client filled, which needs the root to be there already.
        new SceneObject("Client").With(new ApplicationAutoInjecter()).With(client).Spawn();

        // The mode is found by its interface and by its own class. AnyMode, declared as the
        // abstract base class between them, stays null, and Unmatched keeps its initial text.
        Assert.Equal<object?>(
            [root.GetAssetLifeCycle<Bank>(), root, root.GetGamePlayController(), mode, mode, null, "kept"],
            [client.Bank, client.Root, client.Run, client.Current, client.Mode, client.AnyMode, client.Unmatched]);
        Assert.Same(root.GetResloveTargetInstance(typeof(Service)), Assert.IsType<Service>(client.Service));
    }

    [Fact]
    public void Injection_allocates_nothing_once_the_class_is_known()
    {
        ApplicationController root = Start(new Bank(calls));
        var client = new Client();
        // The repeats get first-use costs out of the way before the one measured call.
        for (int i = 0; i < 200; i++) root.ResolveInjection(client);

        long before = GC.GetAllocatedBytesForCurrentThread();
        root.ResolveInjection(client);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_failing_system_is_named_in_the_log_and_the_others_still_run()
    {
        // Without this, Step would rethrow any exception that the log holds and end the test
        // early.
        world.AllowExceptions = true;
        Start(new Bank(calls) { IsBroken = true });
        // The first frame enters the lobby, where the broken Bank throws and Stage must still get
        // its turn.
        world.Step();

        Assert.Contains("stage in lobby", calls);
        Assert.StartsWith($"Exception in {typeof(Bank).FullName} , msg:", Assert.Single(world.Log.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Two_systems_of_one_class_stop_the_start()
    {
        world.AllowExceptions = true;
        ApplicationController root = Start(new Bank(calls), new Bank(calls));
        world.Step();

        Assert.False(root.IsInit);
        Assert.Empty(mode.Hooks);
        // After the refused start the lookup throws instead of giving null.
        Assert.Throws<InvalidOperationException>(() => root.GetAssetLifeCycle<Bank>());
    }

    [Fact]
    public void A_root_without_a_mode_does_not_start()
    {
        world.AllowExceptions = true;

        // The exception ends up in the log and doesn't reach the caller, so Spawn still returns
        // the component.
        Assert.False(world.Spawn(new ApplicationController()).IsInit);
        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(world.Log.Exceptions));
    }

    /// <summary>
    /// Spawns the root with its Stage below it. Components start during Spawn, so the root that
    /// comes back has already tried to initialise.
    /// </summary>
    ApplicationController Start(params List<AssetLifeCycle> assets)
    {
        new SceneObject("Root")
            .With(new ApplicationController { gamePlayDatas = [mode], assetLifeCycle = assets }, out ApplicationController root)
            .Holding(new SceneObject("Stage").Inactive().With(new Stage(calls)))
            .Spawn();
        return root;
    }

    sealed class Bank(List<string> calls) : AssetLifeCycle
    {
        [Inject] Stage stage = null!;

        public int Coins { get; init; }
        public bool IsBroken { get; init; }

        public override void Init() => calls.Add($"bank sees {stage.Name}");

        public override void OnEnterLobby() => ArgumentOutOfRangeException.ThrowIfEqual(IsBroken, true);
    }

    sealed class Stage(List<string> calls) : SceneLifeCycle
    {
        public override void Init() => calls.Add("stage");

        public override void OnEnterLobby() => calls.Add("stage in lobby");
    }

    /// <summary>
    /// No test creates a Service: the instance comes from the root, and the client must get the
    /// same one.
    /// </summary>
    [ResolveTarget]
    sealed class Service;

    class ClientBase : Component
    {
        /// <summary>
        /// A private setter in a base class can't be reached by reflection on the derived class
        /// alone, so this covers the walk up to the declaring class.
        /// </summary>
        [Inject] public Bank? Bank { get; private set; }
    }

    sealed class Client : ClientBase
    {
        [Inject] public ApplicationController? Root = null;
        [Inject] public GamePlayController? Run = null;
        [Inject] public IGamePlayData? Current = null;
        [Inject] public ScriptedMode? Mode = null;
        [Inject] public AssetGamePlayData? AnyMode = null;
        [Inject] public Service? Service = null;
        [Inject] public string Unmatched = "kept";
    }
}
