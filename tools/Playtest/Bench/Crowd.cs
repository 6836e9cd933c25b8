using System.Diagnostics;

namespace Turretry.Playtest;

/// <summary>
/// The heavy fight's guns against a standing wall that cannot be broken, which keeps the load steady. Ten times the load is ten
/// such formations against a wall ten times as deep.
/// </summary>
public sealed record Crowd(double LogicMs, int Blocks, double Bullets)
{
    const int Columns = 7, Rows = 14, FrontY = 5, Unbreakable = int.MaxValue;
    const int WarmUpFrames = 300, Rounds = 7, FramesARound = 90, FramesBetweenFormations = 7;

    public static Crowd Measure(GameOptions options, int times)
    {
        using GameDriver game = HeavyFight.Prepare(options with { DataDir = null, Window = null }).StartFight();
        EnemyManager field = EnemyManager.instance;
        field.ClearAllEnemy();
        field.ClearAllSpawnData();
        for (int i = 0; i < Columns * Rows * times; i++)
            EnemyManager.SpawnEnemy(field.enemyTemplate_normal, PlaceOf(i), Unbreakable, 0, Unbreakable);

        MainGamePlayData mode = ApplicationController.Instance.GetGameplayData<MainGamePlayData>()!;
        for (int i = 1; i < times; i++)
        {
            Run(game, FramesBetweenFormations);
            mode.SetupPlayer().SetFiring(true);
        }
        Run(game, WarmUpFrames);

        // The middle round, so that one disturbed by the rest of the machine does not count.
        return Enumerable.Range(0, Rounds).Select(_ => Run(game, FramesARound)).OrderBy(round => round.LogicMs).ElementAt(Rounds / 2);
    }

    static Vector3 PlaceOf(int block) => new(block % Columns - Columns / 2, FrontY + block / Columns, 0f);

    static Crowd Run(GameDriver game, int frames)
    {
        (TimeSpan spent, long bullets) = (TimeSpan.Zero, 0);
        for (int frame = 0; frame < frames; frame++)
        {
            // The mode would scroll the wall, and the Vortex would pull it into a heap.
            EnemyManager.worldSpeed = 0f;
            for (int i = 0; i < EnemyManager.allEnemies.Count; i++) EnemyManager.allEnemies[i].Transform.Position = PlaceOf(i);

            long start = Stopwatch.GetTimestamp();
            game.Step();
            spent += Stopwatch.GetElapsedTime(start);
            bullets += BulletManager.LiveCount;
        }
        if (!game.IsFighting) throw new StuckException("The fight against the wall ended.");
        return new Crowd(spent.TotalMilliseconds / frames, EnemyManager.allEnemies.Count, (double)bullets / frames);
    }
}
