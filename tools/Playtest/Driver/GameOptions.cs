namespace Turretry.Playtest;

/// <summary>The machine that a driven game wakes up on.</summary>
public sealed record GameOptions
{
    public long Seed { get; init; } = 1;

    /// <summary>A Wednesday noon, far from the end of a day, a week and a month.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public float FrameSeconds { get; init; } = 1f / 60f;

    /// <summary>Where the player's files lie. Without one, progress is kept in <see cref="Memory"/>.</summary>
    public string? DataDir { get; init; }

    /// <summary>A store to start from, or to look into afterwards. A fresh one when left out.</summary>
    public MemoryPreferences? Memory { get; init; }

    /// <summary>Sees the whole store each time that the game commits it: each is a state that a crash could leave behind.</summary>
    public Action<IReadOnlyDictionary<string, object>>? OnCommit { get; init; }

    public IAudioDevice? Speaker { get; init; }

    /// <summary>The game then draws for this window. Presenting its frames is up to the caller.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Runs in a world of its own before the first start; what it saves is what the game finds.</summary>
    public Action? PrepareSave { get; init; }

    /// <summary>What runs in the world. Anything but the game is for trying one screen on its own.</summary>
    public Action<World> Entry { get; init; } = TurretryGame.Start;
}
