/*
 * Plays the main track with one of two simulated players until the level given by --levels is won,
 * printing a line of JSON for each run. Run picks the path: the reference player needs a folder
 * without a save, while the steady player also goes on from one and sleeps between sittings. Both
 * paths build their lines with Line and their summary with Figures. They fill the report in a
 * finally block, so a campaign that throws still leaves its figures in the last line.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

/// <summary>Prints a line for every run, and the pacing figures last.</summary>
public sealed class CampaignVerb : Verb
{
    /// <summary>
    /// Compared with == after each run, so that losing a level over and over ends the campaign with
    /// an exception instead of looping forever.
    /// </summary>
    const int HopelessStreak = 40;

    /// <summary>
    /// The last level to win: with 5, both loops go on while the lobby shows level 5 and end once
    /// it shows 6.
    /// </summary>
    readonly Option<int> levels = Count("--levels", "How many levels to win.");
    /// <summary>
    /// Read by RunReference alone; it has no effect together with --steady.
    /// </summary>
    readonly Option<bool> miser = new("--buy-nothing") { Description = "Keeps to the starting units." };

    readonly Option<bool> steady = new("--steady")
    {
        Description = "The steady player instead, an hour a day; it goes on from a save that the data folder holds.",
    };

    public CampaignVerb() : base("campaign", "The reference player plays the main track from a fresh save; the steady player goes on from any.")
    {
        Add(levels);
        Add(miser);
        Add(steady);
    }

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        if (arguments.GetValue(steady)) RunSteady(arguments, options, report);
        else RunReference(arguments, options, report);
    }

    void RunReference(ParseResult arguments, GameOptions options, JsonObject report)
    {
        RefuseExistingSave(options);
        using var game = GameDriver.Start(options);
        var player = new ReferencePlayer(game) { Buys = !arguments.GetValue(miser) };
        try
        {
            while (game.ReachLobby().Level <= arguments.GetValue(levels))
            {
                ReferencePlayer.Run run = player.PlayRun();
                Print(arguments, Line(game, run));
                if (player.LosingStreak == HopelessStreak) throw Hopeless(run);
            }
        }
        finally
        {
            Fill(report, Figures(game, player.Runs, player.LongestLosingStreak));
        }
    }

    void RunSteady(ParseResult arguments, GameOptions options, JsonObject report)
    {
        // No check for an existing save here, since going on from one is the point; Verb has by
        // then set the clock to the time of that save.
        using var game = GameDriver.Start(options);
        var player = new SteadyPlayer(game);
        int last = arguments.GetValue(levels);
        try
        {
            // The first delegate tells the sitting whether levels remain, the second handles each
            // run. A true result leads to a night's sleep and another sitting, a false one ends
            // the campaign.
            while (player.PlaySitting(() => game.ReachLobby().Level <= last, run =>
                   {
                       JsonObject line = Line(game, run);
                       // Only the line of a won run gets the day and the hours played.
                       if (run.Won) Fill(line, new { player.Day, Hours = Math.Round(player.Hours, 2) });
                       Print(arguments, line);
                       if (player.LosingStreak == HopelessStreak) throw Hopeless(run);
                   }))
                player.SleepUntilTomorrow();
        }
        finally
        {
            Fill(report, Figures(game, player.Runs, player.LongestLosingStreak));
            Fill(report, new { Days = player.Day, Hours = Math.Round(player.Hours, 2) });
        }
    }

    static JsonObject Line(GameDriver game, ReferencePlayer.Run run) => Fill([], new
    {
        run.Level, run.Won, Seconds = Math.Round(run.FightSeconds, 1), run.BattlePoint, game.Coins, Minutes = MinutesOf(game),
    });

    static object Figures(GameDriver game, IReadOnlyList<ReferencePlayer.Run> runs, int longestLosingStreak) => new
    {
        game.Level, Runs = runs.Count, Wins = runs.Count(run => run.Won), LongestLosingStreak = longestLosingStreak,
        Minutes = MinutesOf(game),
    };

    static StuckException Hopeless(ReferencePlayer.Run run) => new($"Lost level {run.Level} {HopelessStreak} times.");

    static double MinutesOf(GameDriver game) => Math.Round(game.Played.TotalMinutes, 1);
}
