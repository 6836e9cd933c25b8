/*
 * Tests that FileAnalytics writes events as lines of JSON through a RollingFile, and that the
 * files stay small. Each test works in its own temporary folder with a fake clock that stands
 * still, so the expected time stamps are exact.
 */
using Microsoft.Extensions.Time.Testing;

namespace Turretry.Desktop.Tests;

public sealed class AnalyticsFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("turretry-").FullName;
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    string FirstPath => Path.Combine(folder, "analytics.jsonl");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_event_is_one_line_that_keeps_integers_apart_from_texts_and_a_restart_appends()
    {
        using (var file = new RollingFile(FirstPath))
            new FileAnalytics(file, clock).LogEvent("Spin", [new("times", 5), new("why", "7\n")]);
        // Opening the same path again plays the restart: the first line must survive.
        using (var file = new RollingFile(FirstPath)) new FileAnalytics(file, clock).LogEvent("EnterLobby", []);

        Assert.Equal(
            [
                """{"time":"2026-03-04T12:00:00Z","event":"Spin","parameters":{"times":5,"why":"7\n"}}""",
                """{"time":"2026-03-04T12:00:00Z","event":"EnterLobby","parameters":{}}""",
            ],
            File.ReadAllLines(FirstPath));
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_events()
    {
        var file = new RollingFile(FirstPath, sizeLimit: 1000);
        // At about 70 bytes a line, 200 events come to some 14,000 bytes, far above the 2200
        // allowed below for all files together, so old ones must have been dropped.
        using (file)
            for (int i = 1; i <= 200; i++) new FileAnalytics(file, clock).LogEvent("Count", [new("n", i)]);

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.EndsWith("""{"n":200}}""", File.ReadLines(file.CurrentPath).Last());
    }
}
