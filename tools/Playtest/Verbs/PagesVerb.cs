/*
 * Takes one picture of each wanted page, playing each in a separate game. The loop collects the
 * pages taken, their clipped and untranslated texts, and the pages that failed. A page that gets
 * stuck does not stop the others: the verb fails only after the loop, once the report is filled.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

public sealed class PagesVerb : Verb
{
    readonly Option<DirectoryInfo> folder =
        new("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };

    readonly Option<string[]> only = new("--only")
    {
        Description = "Takes only the pictures whose names begin with one of these.",
        HelpName = "PAGE",
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<int> width =
        new("--width") { Description = "Of the pictures, in pixels.", HelpName = "N", DefaultValueFactory = _ => 540 };

    public PagesVerb() : base("pages", "Takes a picture of every page, each in a game of its own.")
    {
        Add(folder);
        Add(only);
        Add(width);
    }

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        string[] wanted = arguments.GetValue(only) is { Length: > 0 } names ? names : [""];
        // Ignores case and keeps the order of PageSet.All. A name that matches two of the given
        // beginnings is still taken once, as Any only tests it.
        List<PageShot> shots =
            [.. PageSet.All.Where(shot => wanted.Any(name => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))];
        // Checked before the folder is created, so a mistyped name leaves no empty folder behind.
        if (shots.Count == 0) throw new ScriptException($"No page's name begins with {string.Join(" or ", wanted)}.");

        DirectoryInfo target = arguments.GetRequiredValue(folder);
        target.Create();
        List<string> pages = [], clipped = [], untranslated = [], failed = [];
        foreach (PageShot shot in shots)
        {
            try
            {
                // In memory, so that no picture's game finds another's progress or overwrites a player's.
                using GameDriver game = shot.Play(options with { DataDir = null });
                game.Shot(Path.Combine(target.FullName, shot.Name + ".png"), arguments.GetValue(width));
                // Added once the picture is taken, so a page that could not be reached is not
                // listed.
                pages.Add(shot.Name);
                clipped.AddRange(game.ClippedTexts.Select(text => $"{shot.Name}: {text}"));
                untranslated.AddRange(game.UntranslatedTexts.Select(text => $"{shot.Name}: {text}"));
            }
            catch (Exception failure) when (failure is StuckException or AggregateException)
            {
                // A stuck game is explained by its message alone; an AggregateException is written
                // in full, with its inner exceptions and stack traces. Other exceptions end the
                // verb at once.
                arguments.InvocationConfiguration.Error.WriteLine(
                    $"{shot.Name}: {(failure is StuckException ? failure.Message : failure)}");
                failed.Add(shot.Name);
            }
        }
        // PageSet.Missing goes into the report but does not by itself make the verb fail.
        Fill(report, new { pages, clipped, untranslated, missing = PageSet.Missing });
        if (failed.Count > 0) throw new StuckException($"Could not reach {string.Join(", ", failed)}.");
    }
}
