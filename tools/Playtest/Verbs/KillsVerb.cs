/*
 * Kills a game again and again through one Killer, which is kept for the whole loop and returns a
 * fault or null for each kill. The first fault ends the verb as a failure.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

public sealed class KillsVerb : Verb
{
    readonly Option<int> count = Count("--count", "How many times to kill the game.");

    public KillsVerb() : base("kills", "Kills a playing game at random moments and checks the save that each kill leaves.") => Add(count);

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        RefuseExistingSave(options);
        var killer = new Killer(options, level: 35);
        for (int kills = 1; kills <= arguments.GetValue(count); kills++)
        {
            string? fault = killer.KillOnce();
            // Filled before the throw and overwritten each round, so the report also counts the
            // kill that showed the fault.
            Fill(report, new { Kills = kills, killer.KillsAfterProgress });
            if (fault is not null) throw new ScriptException(fault);
        }
    }
}
