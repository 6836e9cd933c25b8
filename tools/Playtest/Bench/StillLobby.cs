using System.Diagnostics;

namespace Turretry.Playtest;

/// <summary>A level-35 lobby left alone in a window at 60 frames a second, as a player who looks away leaves it.</summary>
public static class StillLobby
{
    const int Level = 35, FramesPerSecond = 60, WarmUpFrames = 300, Seconds = 10;

    /// <summary>The processor time of the whole process, all its threads and the graphics' among them, over ten seconds.</summary>
    public static double ProcessorSeconds(GameOptions options, GameWindow window)
    {
        using GameDriver game = GameDriver.StartAt(Level, options with { DataDir = null, Window = window });
        game.World.DrawsEveryFrame = true;
        window.Show(Icons.NavHome);
        for (int i = 0; i < WarmUpFrames; i++) Frame(game, window);

        using var process = Process.GetCurrentProcess();
        TimeSpan before = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerSecond * Seconds; i++)
        {
            while (clock.Elapsed.TotalSeconds < (double)i / FramesPerSecond) Thread.Sleep(1);
            Frame(game, window);
        }
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds;
    }

    static void Frame(GameDriver game, GameWindow window)
    {
        window.ReadEvents(game.World);
        game.Step();
        window.Renderer.Present(game.World.DrawList);
    }
}
