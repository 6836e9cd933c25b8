using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

/// <summary>
/// Prints the two steady loads that it compares, each its middle round, and last the heavy fight's figures (means, but for
/// the names that say otherwise), the process's peak memory, an idle lobby's allocation, the heap along 200 levels, how
/// often a frame paints each pixel, and the processor time of the fight and of a still lobby in the window.
/// </summary>
public sealed class BenchVerb() : Verb("bench", "Measures the heavy fight, in a window when there is a display.")
{
    const int Growth = 10, Pairs = 11, FramesARound = 120;

    static readonly Vector2Int WindowSize = new(Screen.Width / 2, Screen.Height / 2);

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        RefuseExistingSave(options);
        MeasureFight(options, report);
        using (var process = Process.GetCurrentProcess())
        {
            // Before the loads below add worlds of their own, which a player's game never has.
            report["peakWorkingSetMb"] = Math.Round(process.PeakWorkingSet64 / 1048576.0);
        }

        Crowd.Comparison loads = Crowd.Compare(options, Growth, Pairs, FramesARound);
        foreach (Crowd.Round load in new[] { loads.Plain, loads.Larger })
            Print(arguments, Fill([], new { load.Blocks, Bullets = Math.Round(load.Bullets), LogicMs = Rounded(load.LogicMs) }));
        report["growth10x"] = Rounded(loads.Growth);

        report["idleLobbyBytesPerFrame"] = Math.Round(IdleLobby.BytesPerFrame(options));
        report["heapMbOver200Runs"] = new JsonArray([.. ManyRuns.HeapMegabytes(options, runs: 200, samples: 10).Select(mb => (JsonNode)mb)]);
        Fill(report, new { Fill = new { Lobby = Fills.Lobby(options), DimmedPage = Fills.DimmedPage(options), HeavyFight = Fills.Fight(options) } });

        using var window = new GameWindow(WindowSize, needsDisplay: false);
        report["stillLobbyCpuSecondsIn10s"] = Math.Round(StillLobby.ProcessorSeconds(options, window), 2);
    }

    static void MeasureFight(GameOptions options, JsonObject report)
    {
        GameAssets.Bundled.ReadArtAhead();
        using var window = new GameWindow(WindowSize, needsDisplay: false);
        window.Renderer.WaitForDisplay(false);
        using GameDriver game = HeavyFight.Prepare(options with { Window = window });
        window.Show(Icons.NavHome);

        using var process = Process.GetCurrentProcess();
        (TimeSpan cpuBefore, long started) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        List<HeavyFight.Frame> frames = HeavyFight.Play(game, window, out int fullCollections);
        process.Refresh();
        (double cpu, double wall) = ((process.TotalProcessorTime - cpuBefore).TotalSeconds, Stopwatch.GetElapsedTime(started).TotalSeconds);
        Fill(report, new
        {
            window.VideoDriver,
            Renderer = window.Renderer.Name,
            window.Renderer.Graphics,
            Frames = frames.Count,
            MostBlocks = frames.Max(frame => frame.Blocks),
            MostBullets = frames.Max(frame => frame.Bullets),
            FrameMs = Rounded(frames.Average(frame => frame.WholeMs)),
            FrameP99Ms = Rounded(frames.Select(frame => frame.WholeMs).Order().ElementAt(frames.Count * 99 / 100)),
            FloorMs = Rounded(frames.Average(frame => frame.FloorMs)),
            FrameToFloor = Rounded(frames.Average(frame => frame.WholeMs) / frames.Average(frame => frame.FloorMs)),
            LogicMs = Rounded(frames.Average(frame => frame.LogicMs)),
            DrawMs = Rounded(frames.Average(frame => frame.DrawMs)),
            BytesPerFrame = Math.Round(frames.Average(frame => frame.Bytes)),
            DrawCalls = frames.Max(frame => frame.DrawCalls),
            Gen2Collections = fullCollections,
            FightCpuSeconds = Math.Round(cpu, 2),
            FightSeconds = Math.Round(wall, 2),
        });
    }

    static double Rounded(double value) => Math.Round(value, 3);
}
