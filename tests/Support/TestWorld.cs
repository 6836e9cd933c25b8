using Microsoft.Extensions.Time.Testing;

namespace Turretry.Testing;

/// <summary>An empty world on a manual clock. An exception that the engine caught fails the test at the next step.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <param name="platform">Makes the platform from the fake clock, for a test that needs more than the defaults.</param>
    public TestWorld(Func<TimeProvider, Platform>? platform = null) =>
        World = new World(platform?.Invoke(Clock) ?? new Platform { Clock = Clock });

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public World World { get; }
    public MemoryLog Log => (MemoryLog)World.Platform.Log;
    public bool AllowExceptions { get; set; }

    public T Spawn<T>(T component) where T : Component
    {
        new SceneObject(typeof(T).Name).With(component).Spawn();
        return component;
    }

    public void Step(int frames = 1, float delta = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(delta));
            World.Step(delta);
            if (!AllowExceptions && Log.Exceptions.Count > 0) throw new AggregateException(Log.Exceptions);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public void Dispose() => World.Dispose();
}
