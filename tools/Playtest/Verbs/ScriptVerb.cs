/*
 * Plays a script from a file or standard input in one game, handing each line to ScriptLine.Play
 * before the next is read. A dump line prints the current page, overlays, texts and controls at
 * once, and the same figures form the final report.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

/// <summary>Plays each line as it is read, so that a program on the other end of a pipe can look and then decide.</summary>
public sealed class ScriptVerb : Verb
{
    readonly Argument<string> file = new("FILE") { Description = "The script, or - for standard input." };

    public ScriptVerb()
        : base("script", "Plays a script. Positions are canvas units from the top left. Lines:\n" + ScriptLine.Usage) =>
        Add(file);

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        string path = arguments.GetRequiredValue(file);
        using TextReader script = path == "-" ? Console.In : File.OpenText(path);
        using var game = GameDriver.Start(options);
        int number = 1;
        try
        {
            // The first line finds the game settled, or as far as it got before patience ran out.
            ScriptLine.Settle(game);
            // The number goes up only after a line has played, so on failure it is that of the
            // failing line, counting from 1 and including blanks and comments.
            for (; script.ReadLine() is { } line; number++)
                ScriptLine.Play(line, game, dump: () => Print(arguments, Fill([], Dump(game))));
        }
        catch (Exception failure) when (failure is ScriptException or StuckException)
        {
            throw new ScriptException($"Line {number}: {failure.Message}");
        }
        finally
        {
            // Runs after a failure too, so the report shows the screen on which the script
            // stopped.
            Fill(report, Dump(game));
        }
    }

    static object Dump(GameDriver game) => new
    {
        game.Page,
        game.Overlays,
        game.Texts,
        Controls =
            game.Controls.Select(c => new { c.Name, X = Maths.RoundToInt(c.Position.X), Y = Maths.RoundToInt(c.Position.Y) }),
    };
}
