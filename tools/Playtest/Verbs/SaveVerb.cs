/*
 * Has GameDriver.StartAt make a player at the level given by --level, in a folder that must hold
 * no save, and reports that player's level, coins, number of units and battle point.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

public sealed class SaveVerb : Verb
{
    readonly Option<int> level = Count("--level", "The level that the player has reached.");

    public SaveVerb() : base("save", "Leaves a plausible player at a level in the data folder, which must hold no save yet.") =>
        Add(level);

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        // Must come before StartAt, which would otherwise begin a new player over the progress in
        // the folder.
        RefuseExistingSave(options);
        using var game = GameDriver.StartAt(arguments.GetValue(level), options);
        Fill(report, new { game.Level, game.Coins, Units = game.Board.Length, BattlePoint = LineUps.GetBattlePoint(game.Board) });
    }
}
