namespace Turretry.Engine;

/// <summary>Takes named events about what the player does.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers whether all that the service needs is there. One that needs nothing keeps this default.</summary>
    void CheckDependencies(Action<bool> onFinished) => onFinished(true);

    void Start() { }

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

/// <summary>A named text or integer.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, int value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }

    public override string ToString() => $"{Name}={Value}";
}

public sealed partial class Platform
{
    public IAnalyticsService Analytics { get; init; } = new MemoryAnalytics();
}
