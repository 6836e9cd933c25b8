namespace Turretry.Engine;

/// <summary>Keeps the latest events in memory, each as a line: "SpinWheel SpinTime=5".</summary>
public sealed class MemoryAnalytics : IAnalyticsService
{
    const int Capacity = 4000;

    public List<string> Events { get; } = [];

    /// <summary>All events ever logged, also those that no longer fit.</summary>
    public int Logged { get; private set; }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        Logged++;
        if (Events.Count == Capacity) Events.RemoveRange(0, Capacity / 2);
        Events.Add(string.Join(' ', parameters.Select(parameter => parameter.ToString()).Prepend(name)));
    }
}
