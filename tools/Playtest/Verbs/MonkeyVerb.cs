/*
 * Lets a Monkey play for a number of game minutes, then reports what it did and fails if it
 * collected faults. Remarks go to the error stream, which leaves standard output to the JSON
 * report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

public sealed class MonkeyVerb : Verb
{
    public const string Playing = "The monkey is playing.";

    readonly Option<int> minutes = Count("--minutes", "Game minutes to play.");
    readonly Option<int?> level = new("--level") { Description = "Begins from a plausible player at this level.", HelpName = "N" };

    public MonkeyVerb() : base("monkey", "Random taps, double taps, drags, clock jumps and restarts, with every saved state checked.")
    {
        Add(minutes);
        Add(level);
    }

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        // Only a start at a given level insists on a folder without a save; without --level, one
        // may be there.
        if (arguments.GetValue(level) is not null) RefuseExistingSave(options);
        using var monkey = new Monkey(options, arguments.GetValue(level));
        TextWriter remarks = arguments.InvocationConfiguration.Error;
        remarks.WriteLine(Playing);
        monkey.Play(TimeSpan.FromMinutes(arguments.GetValue(minutes)));

        // Prints at most 20 faults; the report's Faults holds the full count.
        foreach (string fault in monkey.Faults.Take(20)) remarks.WriteLine(fault);
        Fill(report, new
        {
            monkey.Inputs,
            PagesSeen = monkey.PagesSeen.Count,
            Exceptions = monkey.Game.Log.Exceptions.Count,
            monkey.Stuck,
            Faults = monkey.Faults.Count,
            Minutes = Math.Round(monkey.Game.Played.TotalMinutes),
            Pages = monkey.PagesSeen,
        });
        // Thrown after the report is filled, so the figures survive while the exit code becomes 1.
        if (monkey.Faults.Count > 0) throw new ScriptException($"The monkey found {monkey.Faults.Count} faults.");
    }
}
