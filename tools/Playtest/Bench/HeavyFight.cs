using System.Diagnostics;

namespace Turretry.Playtest;

/// <summary>Level 100 against a full board of level-8 Epic and Legendary units, from the first shot to the outcome.</summary>
public static class HeavyFight
{
    const int Level = 100, UnitLevel = 8, Units = 15, Columns = 5;
    const int MostFrames = 60 * 120;
    const float SweepReach = 300f, SweepFrames = 240f, HelmY = 1560f;

    /// <param name="LogicMs">The world's step.</param>
    /// <param name="DrawMs">Filling the draw list.</param>
    /// <param name="PresentMs">Reading the window's events, showing the frame before and handing this list over.</param>
    /// <param name="FloorMs">
    /// Showing this frame and handing the same list over once more, painted whole, with nothing else to do. Where the graphics draw a
    /// frame while the next is worked out, the whole frame costs about as much, and only what the drawing cannot hide adds.
    /// </param>
    /// <param name="Bytes">Allocated by all but the floor.</param>
    /// <param name="DrawCalls">The list's batches.</param>
    /// <param name="Blocks">On the field.</param>
    /// <param name="Bullets">In flight.</param>
    public readonly record struct Frame(
        double LogicMs, double DrawMs, double PresentMs, double FloorMs, long Bytes, int DrawCalls, int Blocks, int Bullets)
    {
        public double WholeMs => LogicMs + DrawMs + PresentMs;
    }

    /// <summary>In the lobby of a game that has fought nothing yet, so that every pool is still empty.</summary>
    public static GameDriver Prepare(GameOptions options) => GameDriver.InLobby(Level, save =>
    {
        string[] kinds = [.. MergableDataTable.Load().allTurretDatas.Where(kind => kind.tier >= MergeableTier.Epic).Select(kind => kind.typeKey)];
        save.SaveMergeStatus([.. Enumerable.Range(0, Units).Select(i =>
            new MergableStatusData(kinds[i % kinds.Length], UnitLevel, i % Columns, 1 + i / Columns))]);
    }, options);

    /// <summary>Sweeps the formation from side to side until the fight is over. Without a window nothing is presented.</summary>
    public static List<Frame> Play(GameDriver game, GameWindow? window, out int fullCollections)
    {
        List<Frame> frames = new(MostFrames);
        game.World.DrawList.ReserveUsualRoom();

        // The opening is drawn as well: a player's machine has baked its pictures by the first shot.
        game.World.DrawsEveryFrame = true;
        game.StartFight();
        game.World.DrawsEveryFrame = false;
        window?.Renderer.Present(game.World.DrawList);

        int collectedBefore = GC.CollectionCount(2);
        while (game.IsFighting)
        {
            if (frames.Count == MostFrames) throw new StuckException("The heavy fight never ended.");
            float x = Screen.Width / 2f + SweepReach * MathF.Sin(frames.Count / SweepFrames * MathF.Tau);
            frames.Add(Measure(game, window, new Vector2(x, HelmY)));
        }
        fullCollections = GC.CollectionCount(2) - collectedBefore;
        return frames;
    }

    static Frame Measure(GameDriver game, GameWindow? window, Vector2 pointer)
    {
        World world = game.World;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), mark = Stopwatch.GetTimestamp();
        window?.ReadEvents(world);
        double events = Lap(ref mark);
        game.Move(pointer);
        double logic = Lap(ref mark);
        world.Draw();
        double draw = Lap(ref mark);
        window?.Renderer.Present(world.DrawList);
        double present = Lap(ref mark);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        window?.Renderer.PresentWhole(world.DrawList);
        return new Frame(logic, draw, events + present, Lap(ref mark), bytes, world.DrawList.Batches.Length,
            EnemyManager.allEnemies.Count, BulletManager.LiveCount);
    }

    static double Lap(ref long mark)
    {
        long start = mark;
        mark = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(start, mark).TotalMilliseconds;
    }
}
