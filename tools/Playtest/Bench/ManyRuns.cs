namespace Turretry.Playtest;

/// <summary>A long string of levels in one game. What a run leaves behind shows as a heap that climbs.</summary>
public static class ManyRuns
{
    const int Level = 12;

    /// <summary>The collected managed heap after the first run and after each further share of the runs.</summary>
    public static double[] HeapMegabytes(GameOptions options, int runs, int samples)
    {
        using GameDriver game = GameDriver.StartAt(Level, options with { DataDir = null, Window = null });
        var player = new ReferencePlayer(game);
        List<double> heap = [];
        for (int run = 1; run <= runs; run++)
        {
            player.PlayRun();
            if (run == 1 || run % (runs / samples) == 0) heap.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1));
        }
        return [.. heap];
    }
}
