namespace Vornic;

/// <summary>
/// The application root: it owns one of every game system, injects them, and runs the loop between lobby and runs.
/// It must be the first object of its scene, since others ask it for injection when they wake.
/// </summary>
public sealed partial class ApplicationController : Component
{
    static readonly WorldLocal<ApplicationController?> instance = new();

    readonly OrderedDictionary<Type, IApplicationLifeCycle> allApplicationLifeCycles = [];
    readonly RoutineExecutor applicationExecutor = new();
    List<AssetLifeCycle> assetLifeCycleInstances = [];
    SceneLifeCycle[] sceneLifeCycleInstance = [];
    object[] resolveTargetInstance = [];
    GamePlayController gamePlayController = null!;

    public static ApplicationController Instance =>
        instance.Value ?? throw new InvalidOperationException("The application root has not woken yet.");

    /// <summary>False in the first scene, which has no root.</summary>
    public static bool Exists => instance.Value is not null;

    /// <summary>Every game mode, one at least; the first is current at start-up.</summary>
    public List<AssetGamePlayData> gamePlayDatas { get; init; } = [];

    /// <summary>The asset systems in the order of their initialisation. Only their copies are used.</summary>
    public List<AssetLifeCycle> assetLifeCycle { get; init; } = [];

    public bool IsInit { get; private set; }

    protected override int UpdateOrder => -100;

    public GamePlayController GetGamePlayController() => gamePlayController;

    public void RegistApplicationExecuter(IRoutineStep c)
    {
        if (!applicationExecutor.Contains(c)) applicationExecutor.Add(c);
    }

    public void UnRegistApplicationExecuter(IRoutineStep c) => applicationExecutor.Remove(c);

    protected override void OnWake()
    {
        instance.Value = this;
        Init();
    }

    protected override void OnUpdate()
    {
        if (!applicationExecutor.Finished) applicationExecutor.Resume(Time.Delta);
    }

    protected override void OnOverlayDraw()
    {
        foreach (AssetGamePlayData mode in gamePlayDatas) mode.OnOverlayDraw();
    }

    void Init()
    {
        if (IsInit) return;
        gamePlayController = new GamePlayController(this, gamePlayDatas[0]);
        assetLifeCycleInstances = [.. assetLifeCycle.Select(asset => asset.Copy())];
        sceneLifeCycleInstance = [.. Owner.World.Scenes.FindAll<SceneLifeCycle>(includeInactive: true)];
        resolveTargetInstance = [.. MarkedMembers.ResolveTargets().Select(type => CreateInstance(type, inject: false))];

        object[] everyone = [.. gamePlayDatas, .. assetLifeCycleInstances, .. sceneLifeCycleInstance, .. resolveTargetInstance];
        foreach (object injectable in everyone) ResolveInjection(injectable);

        InitAndRegister(assetLifeCycleInstances);
        InitAndRegister(sceneLifeCycleInstance);
        foreach (AssetGamePlayData mode in gamePlayDatas) mode.Init();
        InitAndRegister(resolveTargetInstance.OfType<IApplicationLifeCycle>());

        applicationExecutor.Add(ApplicationTask());
        applicationExecutor.Add(ApplicationUpdateRunner());
        IsInit = true;
    }

    void InitAndRegister(IEnumerable<IApplicationLifeCycle> systems)
    {
        foreach (IApplicationLifeCycle system in systems)
        {
            system.Init();
            allApplicationLifeCycles.Add(system.GetType(), system);
        }
    }
}
