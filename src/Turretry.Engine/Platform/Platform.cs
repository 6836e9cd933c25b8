namespace Turretry.Engine;

/// <summary>Everything a world may ask of the machine. The defaults keep to memory, for tests.</summary>
public sealed partial class Platform
{
    public required TimeProvider Clock { get; init; }

    public long Seed { get; init; }

    public ILogSink Log { get; init; } = new MemoryLog();

    public IContentSource Content { get; init; } = new MemoryContent();

    public string AppVersion { get; init; } = "0.0.0";

    /// <summary>True in a developer's build.</summary>
    public bool LogsDiagnostics { get; init; }
}
