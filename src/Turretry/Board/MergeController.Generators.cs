/*
 * Keeps the generators that stand on the board beside the units. Spawning takes one from the
 * object pool and lists it, and cleaning hands them all back. The list is what cell lookups, free
 * cell searches and saving read, so a generator must be in it to hold its cell.
 */
namespace Turretry;

public sealed partial class MergeController
{
    public required Template<GemGenerator> gemGeneratorTemplate { get; init; }
    public List<GemGenerator> allGeneratorList { get; set; } = [];

    public GemGenerator SpawnGemGenerator(GemGeneratorData record)
    {
        GemGenerator generator =
            ObjectPoolManager.GetObject(gemGeneratorTemplate, Vector3.Zero, Quaternion.Identity, fieldPlayer.GetMergableRoot());
        generator.Init(record);
        allGeneratorList.Add(generator);
        return generator;
    }

    public List<GemGenerator> GenerateGemGenerator(GemGeneratorData[] records) => [.. records.Select(SpawnGemGenerator)];

    /// <summary>The lobby's board holds no generators, whatever the records say.</summary>
    public void SetupGemGenerator(GemGeneratorData[] records) => CleanGemGenerator();

    public void CleanGemGenerator()
    {
        // Each goes back to the pool before the list is cleared, as the list is how they are
        // found.
        foreach (GemGenerator generator in allGeneratorList) generator.RecoverSelf();
        allGeneratorList.Clear();
    }

    /// <summary>The free cell farthest from the centre, or (0, 0) when none is free.</summary>
    public bool TryGetAvaiableCoordinate(out Vector2Int cell)
    {
        // Sorting is stable, so among equally far cells the first column by column wins: on an
        // empty 5 by 5 grid the four corners tie and (0, 0) is taken.
        cell = FreeCells().OrderByDescending(free => Vector2.DistanceSquared(free, CentreCell)).FirstOrDefault();
        return true;
    }

    /// <summary>Moves every generator from under a unit.</summary>
    public void AutoCheckGemGenerator()
    {
        // Free cells are worked out anew for each generator, so one moved earlier in the loop
        // already blocks its new cell.
        foreach (GemGenerator generator in allGeneratorList)
            if (UnitAt(generator.GetCoordinate()) is not null && TryGetAvaiableCoordinate(out Vector2Int cell))
                generator.SetCoordinate(cell, false);
        SaveBoardAndGenerators();
    }

    public GemGeneratorData[] ExtractCurrentGemGenratorStatus() =>
        [.. allGeneratorList.Select(generator => generator.gemGeneratorData)];

    GemGenerator? GeneratorAt(Vector2Int cell) => allGeneratorList.Find(generator => generator.GetCoordinate() == cell);
}
