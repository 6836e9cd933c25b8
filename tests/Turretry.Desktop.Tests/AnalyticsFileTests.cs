using Microsoft.Extensions.Time.Testing;

namespace Turretry.Desktop.Tests;

public sealed class AnalyticsFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("turretry-").FullName;
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    string[] Lines => File.ReadAllLines(Path.Combine(folder, "analytics.jsonl"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_event_is_one_line_that_keeps_integers_apart_from_texts_and_a_restart_appends()
    {
        using (var first = new AnalyticsFile(folder, clock)) first.LogEvent("Spin", [new("times", 5), new("why", "7\n")]);
        using (var second = new AnalyticsFile(folder, clock)) second.LogEvent("EnterLobby", []);

        Assert.Equal(
            [
                """{"time":"2026-03-04T12:00:00Z","event":"Spin","parameters":{"times":5,"why":"7\n"}}""",
                """{"time":"2026-03-04T12:00:00Z","event":"EnterLobby","parameters":{}}""",
            ],
            Lines);
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_events()
    {
        using (var events = new AnalyticsFile(folder, clock, sizeLimit: 1000))
            for (int i = 1; i <= 200; i++) events.LogEvent("Count", [new("n", i)]);

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("""{"n":200}}""", Lines[^1]);
    }
}
