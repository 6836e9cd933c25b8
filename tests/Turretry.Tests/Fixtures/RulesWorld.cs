using Microsoft.Extensions.Time.Testing;
using Turretry.Desktop;

namespace Turretry.Tests;

/// <summary>
/// The game's rules without its screens: the real content and asset systems on a manual clock. It starts on Wednesday
/// 4 March 2026, at noon on the device's clock. An exception that the engine caught fails the test at the next step.
/// </summary>
public sealed class RulesWorld : IDisposable
{
    readonly Func<IEnumerable<SceneObject>> scene;
    long seed;

    /// <param name="utcOffset">The device's time zone, in hours east of UTC.</param>
    /// <param name="scene">Further objects, built anew at each start, whose scene systems the root will find.</param>
    public RulesWorld(double utcOffset = 0, long seed = 1, Func<IEnumerable<SceneObject>>? scene = null)
    {
        TimeSpan offset = TimeSpan.FromHours(utcOffset);
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 4, 12, 0, 0, offset).ToUniversalTime());
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test"));
        (this.seed, this.scene) = (seed, scene ?? (() => []));
        Start();
    }

    public static IContentSource RealContent => GameAssets.Bundled.Content;

    public FakeTimeProvider Clock { get; }
    public MemoryPreferences Disk { get; } = new();
    public World World { get; private set; } = null!;
    public MemoryLog Log => (MemoryLog)World.Platform.Log;
    public List<string> Events => ((MemoryAnalytics)World.Platform.Analytics).Events;
    public GameSaveManager Save => GameSaveManager.Instance;

    public T System<T>() where T : AssetLifeCycle => ApplicationController.Instance.GetAssetLifeCycle<T>()!;

    public int Held(Currency.Type type) => CurrencySystem.instance[type].amount;

    public void Give(Currency.Type type, int amount) => CurrencySystem.instance.AddCurrency(type, amount);

    /// <summary>Sets the device's clock on, or back, while the game stays open.</summary>
    public void MoveClock(double days = 0, double hours = 0, double seconds = 0)
    {
        Clock.AdjustTime(Clock.GetUtcNow().AddDays(days).AddHours(hours).AddSeconds(seconds));
        World.Step(0f);
    }

    /// <summary>Quits, and starts again on the same store.</summary>
    /// <param name="whileClosed">May read or spoil <see cref="Disk"/>.</param>
    public void Restart(double daysLater = 0, Action? whileClosed = null)
    {
        World.Dispose();
        whileClosed?.Invoke();
        Clock.AdjustTime(Clock.GetUtcNow().AddDays(daysLater));
        Start();
    }

    public void Step(int frames = 1, float delta = TestWorld.Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(delta));
            World.Step(delta);
            ThrowWhatWasCaught();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / TestWorld.Frame));

    public void Dispose() => World.Dispose();

    void Start()
    {
        World = new World(new Platform { Clock = Clock, Seed = seed++, Content = RealContent, Preferences = Disk });
        var root = new ApplicationController { gamePlayDatas = [new IdleMode()], assetLifeCycle = GameSystems.LoadAssets() };
        new SceneObject("Rules").Holding([new SceneObject("Root").With(root), .. scene()]).Spawn();
        _ = GlobalTimer.Instance;
        ThrowWhatWasCaught();
    }

    void ThrowWhatWasCaught()
    {
        if (Log.Exceptions.Count > 0) throw new AggregateException(Log.Exceptions);
    }
}
