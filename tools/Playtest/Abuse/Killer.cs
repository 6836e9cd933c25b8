using System.Diagnostics;

namespace Turretry.Playtest;

/// <summary>Lets a monkey play in a process of its own, kills it at a random moment, and looks at what it left on disk.</summary>
public sealed class Killer
{
    readonly GameOptions options;
    readonly RandomSource random;
    readonly double unitsLessExperience;
    string lastStore;

    public Killer(GameOptions options, int level)
    {
        (this.options, random) = (options, new RandomSource(options.Seed));
        GameDriver.StartAt(level, options).Dispose();
        lastStore = File.ReadAllText(StorePath);
        unitsLessExperience = ReadStore()!.UnitsLessExperience;
    }

    /// <summary>Kills that came after the monkey had saved something.</summary>
    public int KillsAfterProgress { get; private set; }

    string StorePath => Path.Combine(options.DataDir!, FilePreferences.FileName);

    /// <summary>What is wrong afterwards; null when nothing is.</summary>
    public string? KillOnce()
    {
        string[] arguments =
            [typeof(Killer).Assembly.Location, "monkey", "--minutes", "100000", "--seed", $"{random.Range(0, int.MaxValue)}", "--data-dir", options.DataDir!];
        using (Process monkey = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!)
        {
            string? said = monkey.StandardError.ReadLine();
            if (said == MonkeyVerb.Playing) Thread.Sleep(random.Range(0, 1200));
            monkey.Kill();
            monkey.WaitForExit();
            if (said != MonkeyVerb.Playing) return $"The game did not reach its lobby: {said}";
        }

        string store = File.ReadAllText(StorePath);
        if (store != lastStore) KillsAfterProgress++;
        lastStore = store;
        return ReadStore() is not { } ledger || Directory.GetFiles(options.DataDir!, "prefs.damaged-*").Length > 0 ? "The store is damaged."
            : ledger.UnitsLessExperience != unitsLessExperience ? "A unit was saved without its purchase, or the purchase without it."
            : ledger.FaultsSince(ledger).FirstOrDefault();
    }

    Ledger? ReadStore() => PreferenceFile.Parse(File.ReadAllBytes(StorePath), StorePath) is { IsWhole: true } file ? new Ledger(file.Entries) : null;
}
