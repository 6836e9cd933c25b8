using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

/// <summary>Prints a line for every run, and the pacing figures last.</summary>
public sealed class CampaignVerb : Verb
{
    const int HopelessStreak = 40;

    readonly Option<int> levels = Count("--levels", "How many levels to win.");
    readonly Option<bool> miser = new("--buy-nothing") { Description = "Keeps to the starting units." };

    public CampaignVerb() : base("campaign", "The reference player plays the main track from a fresh save.")
    {
        Add(levels);
        Add(miser);
    }

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        RefuseExistingSave(options);
        using var game = GameDriver.Start(options);
        var player = new ReferencePlayer(game) { Buys = !arguments.GetValue(miser) };
        try
        {
            while (game.ReachLobby().Level <= arguments.GetValue(levels))
            {
                ReferencePlayer.Run run = player.PlayRun();
                Print(arguments, Fill([], new
                {
                    run.Level, run.Won, Seconds = Math.Round(run.FightSeconds, 1), run.BattlePoint, game.Coins,
                    Minutes = MinutesOf(game),
                }));
                if (player.LosingStreak == HopelessStreak)
                    throw new StuckException($"Lost level {run.Level} {HopelessStreak} times.");
            }
        }
        finally
        {
            Fill(report, new
            {
                game.Level, Runs = player.Runs.Count, Wins = player.Runs.Count(run => run.Won), player.LongestLosingStreak,
                Minutes = MinutesOf(game),
            });
        }
    }

    static double MinutesOf(GameDriver game) => Math.Round(game.Played.TotalMinutes, 1);
}
