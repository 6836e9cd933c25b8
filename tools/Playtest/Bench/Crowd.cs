using System.Diagnostics;

namespace Turretry.Playtest;

/// <summary>
/// The heavy fight's guns against a standing wall that cannot be broken, which keeps the load steady. Ten times the load is ten
/// such formations against a wall ten times as deep.
/// </summary>
public sealed class Crowd : IDisposable
{
    const int Columns = 7, Rows = 14, FrontY = 5, Unbreakable = int.MaxValue;
    const int WarmUpFrames = 300, FramesBetweenFormations = 7;

    readonly GameDriver game;

    Crowd(GameOptions options, int times)
    {
        game = HeavyFight.Prepare(options with { DataDir = null, Window = null }).StartFight();
        try
        {
            Raise(times);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <param name="LogicMs">The world's step.</param>
    /// <param name="Blocks">In the wall.</param>
    /// <param name="Bullets">In flight, on average.</param>
    public readonly record struct Round(double LogicMs, int Blocks, double Bullets);

    /// <param name="Growth">How many times the plain load's step the larger load's step costs.</param>
    public readonly record struct Comparison(Round Plain, Round Larger, double Growth);

    /// <summary>
    /// Rounds of the two loads taken in turn, the order swapped every other pair, so that both meet the same machine; a round of
    /// the plain load runs <paramref name="times"/> as many frames, so that it lasts about as long. The middle of the pairs'
    /// ratios counts, so a pair disturbed by the rest of the machine does not.
    /// </summary>
    public static Comparison Compare(GameOptions options, int times, int pairs, int framesARound)
    {
        using Crowd plain = new(options, 1), larger = new(options, times);
        List<(Round Plain, Round Larger)> rounds = new(pairs);
        for (int pair = 0; pair < pairs; pair++)
        {
            bool plainFirst = pair % 2 == 0;
            Round first = (plainFirst ? plain : larger).Run(plainFirst ? framesARound * times : framesARound);
            Round second = (plainFirst ? larger : plain).Run(plainFirst ? framesARound : framesARound * times);
            rounds.Add(plainFirst ? (first, second) : (second, first));
        }

        static T Middle<T>(IEnumerable<T> all, Func<T, double> key) => all.OrderBy(key).ElementAt(all.Count() / 2);
        return new Comparison(Middle(rounds.Select(pair => pair.Plain), round => round.LogicMs),
            Middle(rounds.Select(pair => pair.Larger), round => round.LogicMs),
            Middle(rounds.Select(pair => pair.Larger.LogicMs / pair.Plain.LogicMs), ratio => ratio));
    }

    public void Dispose() => game.Dispose();

    void Raise(int times)
    {
        game.World.MakeCurrent();
        EnemyManager field = EnemyManager.instance;
        field.ClearAllEnemy();
        field.ClearAllSpawnData();
        for (int i = 0; i < Columns * Rows * times; i++)
            EnemyManager.SpawnEnemy(field.enemyTemplate_normal, PlaceOf(i), Unbreakable, 0, Unbreakable);

        MainGamePlayData mode = ApplicationController.Instance.GetGameplayData<MainGamePlayData>()!;
        for (int i = 1; i < times; i++)
        {
            Run(FramesBetweenFormations);
            game.World.MakeCurrent();
            mode.SetupPlayer().SetFiring(true);
        }
        Run(WarmUpFrames);
    }

    static Vector3 PlaceOf(int block) => new(block % Columns - Columns / 2, FrontY + block / Columns, 0f);

    Round Run(int frames)
    {
        (TimeSpan spent, long bullets) = (TimeSpan.Zero, 0);
        for (int frame = 0; frame < frames; frame++)
        {
            // The mode would scroll the wall, and the Vortex would pull it into a heap.
            game.World.MakeCurrent();
            EnemyManager.worldSpeed = 0f;
            for (int i = 0; i < EnemyManager.allEnemies.Count; i++) EnemyManager.allEnemies[i].Transform.Position = PlaceOf(i);

            long start = Stopwatch.GetTimestamp();
            game.Step();
            spent += Stopwatch.GetElapsedTime(start);
            bullets += BulletManager.LiveCount;
        }
        if (!game.IsFighting) throw new StuckException("The fight against the wall ended.");
        return new Round(spent.TotalMilliseconds / frames, EnemyManager.allEnemies.Count, (double)bullets / frames);
    }
}
