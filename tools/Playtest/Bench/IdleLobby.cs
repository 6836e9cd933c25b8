namespace Turretry.Playtest;

/// <summary>A lobby left alone, drawn every frame, as a player who looks away leaves it.</summary>
public static class IdleLobby
{
    const int Level = 35, WarmUpSeconds = 5, Frames = 600;

    /// <summary>Allocated on all threads, once the lobby has settled.</summary>
    public static double BytesPerFrame(GameOptions options)
    {
        using GameDriver game = GameDriver.StartAt(Level, options with { DataDir = null, Window = null });
        game.World.DrawsEveryFrame = true;
        game.Wait(WarmUpSeconds);

        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < Frames; i++) game.Step();
        return (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)Frames;
    }
}
