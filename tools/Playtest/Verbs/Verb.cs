using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

/// <summary>
/// What all verbs share: a seed, a data folder, one clock, one last line of JSON, and an exit code that is zero only when all
/// went well. The clock starts at the default start, or, on a folder that holds a save, when that save was last written.
/// </summary>
public abstract class Verb : Command
{
    static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Option<long> seed = new("--seed")
    {
        Description = "The same seed and input give the same game.",
        HelpName = "N",
        DefaultValueFactory = _ => new GameOptions().Seed,
    };

    readonly Option<DirectoryInfo?> dataDir = new("--data-dir")
    {
        Description =
            "The folder of the player's files; a save there goes on from when it was last saved. Default: a fresh temporary one.",
        HelpName = "DIR",
    };

    protected Verb(string name, string description) : base(name, description)
    {
        Add(seed);
        Add(dataDir);
        SetAction(Execute);
    }

    /// <summary>Plays, and puts into <paramref name="report"/> what the last line is to hold. Throws to fail the run.</summary>
    protected abstract void Run(ParseResult arguments, GameOptions options, JsonObject report);

    /// <summary>Copies the properties of <paramref name="values"/> into the report.</summary>
    protected static JsonObject Fill(JsonObject report, object values)
    {
        foreach ((string name, JsonNode? value) in JsonSerializer.SerializeToNode(values, Json)!.AsObject())
            report[name] = value?.DeepClone();
        return report;
    }

    /// <summary>A required whole number from 1 up.</summary>
    protected static Option<int> Count(string name, string description)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", Required = true };
        option.Validators.Add(given =>
        {
            if (!int.TryParse(given.Tokens.SingleOrDefault()?.Value, out int value) || value < 1)
                given.AddError($"{name} starts at 1.");
        });
        return option;
    }

    /// <summary>For a verb that begins a player from nothing, and would otherwise spoil somebody's progress.</summary>
    protected static void RefuseExistingSave(GameOptions options)
    {
        if (File.Exists(Path.Combine(options.DataDir!, FilePreferences.FileName)))
            throw new IOException($"{options.DataDir} already holds a save.");
    }

    protected static void Print(ParseResult arguments, JsonObject line) =>
        arguments.InvocationConfiguration.Output.WriteLine(line.ToJsonString(Json));

    int Execute(ParseResult arguments)
    {
        JsonObject report = [];
        DirectoryInfo? temporary = null;
        try
        {
            DirectoryInfo folder = arguments.GetValue(dataDir) ?? (temporary = Directory.CreateTempSubdirectory("turretry-"));
            var options = new GameOptions { Seed = arguments.GetValue(seed), DataDir = folder.FullName };
            // A save goes on from its own time, so that it never lies in the future of the game that plays it.
            if (GameDriver.SavedAt(folder.FullName) is { } saved) options = options with { StartTime = saved };
            Run(arguments, options, report);
            return 0;
        }
        catch (Exception failure)
        {
            bool speaksForItself = failure is StuckException or ScriptException or StartRefusedException or IOException;
            arguments.InvocationConfiguration.Error.WriteLine(speaksForItself ? failure.Message : failure.ToString());
            report["error"] = failure.Message;
            return 1;
        }
        finally
        {
            temporary?.Delete(recursive: true);
            Print(arguments, report);
        }
    }
}
