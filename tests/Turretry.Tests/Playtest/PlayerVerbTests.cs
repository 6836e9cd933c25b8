/*
 * Runs the command line verbs that make and play saves, and checks what they leave behind. Each
 * test has a folder of its own, which Run passes to the verb as its data directory, so a save made
 * by one verb is the starting point of the next. Results are read from the exit code, from the
 * last line of output as JSON, from the preference file through Store, or by starting a game on
 * the same folder.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Turretry.Desktop;

namespace Turretry.Tests;

public sealed class PlayerVerbTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Save_leaves_a_player_who_can_fight_at_that_level_and_nothing_overwrites_it()
    {
        Assert.Equal(0, Run(new SaveVerb(), "--level", "35").Exit);
        // From here on the folder holds a save, so both verbs must refuse with exit code 1.
        Assert.Equal(1, Run(new SaveVerb(), "--level", "2").Exit);
        Assert.Equal(1, Run(new CampaignVerb(), "--levels", "1").Exit);

        using var game = GameDriver.Start(new GameOptions { DataDir = folder.FullName }).ReachLobby();
        // Level 35 and a full board of 15 are those of the first save, which shows that the two
        // refused runs changed nothing.
        Assert.Equal((35, 15), (game.Level, game.Board.Length));
        Assert.True(game.CanPress("Buy3"));
    }

    [Fact]
    public void A_save_played_by_a_script_a_day_later_grants_that_days_gift_and_the_idle_hours_between()
    {
        const string Key = "__entity.GameSaveManager.__single.", Coin = "__entity.Currency.Coin.amount";
        string script = Path.Combine(folder.FullName, "next day.txt");
        File.WriteAllText(script, """
            clock +24
            restart
            wait 1
            tap Day1
            wait 1
            tap Claim
            wait 1
            tap Close
            wait 1
            tap Idle
            wait 1
            tap Collect
            wait 1
            """);

        Assert.Equal(0, Run(new SaveVerb(), "--level", "20").Exit);
        // Read before the script runs, because the script plays on the same file and the checks
        // below need the difference.
        IReadOnlyDictionary<string, object> saved = Store();
        Assert.Equal(0, Run(new ScriptVerb(), script).Exit);
        IReadOnlyDictionary<string, object> played = Store();

        // The day has moved on to the second while the list of claimed gifts holds the first
        // alone.
        Assert.Equal((2, "[1]"), (played[Key + "currentDay"], played[Key + "dailyLoginStatus"]));
        Assert.InRange((int)played[Coin] - (int)saved[Coin], 1001, int.MaxValue);
        string idle = Key + "_lastIdleRewardClaimTimeStamp_Coin";
        // The stamp counts seconds. The clock line adds 24 * 3600 = 86400, and the spare 60 cover
        // the play itself, of which the script's waits take 6.
        Assert.InRange((int)played[idle] - (int)saved[idle], 24 * 3600, 24 * 3600 + 60);
    }

    [Fact]
    public void Campaign_ends_with_the_pacing_figures()
    {
        (int exit, JsonNode last) = Run(new CampaignVerb(), "--levels", "2");

        Assert.Equal(0, exit);
        // Levels 1 and 2 are each won at the first try, so two runs leave the player on level 3
        // with no losing streak.
        Assert.Equal([3, 2, 2, 0], new[] { "level", "runs", "wins", "longestLosingStreak" }.Select(name => (int)last[name]!));
        Assert.InRange((double)last["minutes"]!, 0.3, 2);
    }

    [Fact]
    public void The_steady_player_goes_on_from_a_save_past_level_sixty_opens_the_chests_its_keys_pay_for_and_reports_its_days()
    {
        const string Keys = "__entity.Currency.Chest{0}Token.amount";
        Assert.Equal(0, Run(new SaveVerb(), "--level", "61").Exit);
        // The game must be closed before the campaign opens the same folder, so the using covers
        // just the gifts.
        using (var game = GameDriver.Start(new GameOptions { DataDir = folder.FullName }).ReachLobby())
            game.Give(Currency.Type.ChestSpecialToken, 3).Give(Currency.Type.ChestEpicToken, 1);
        (int exit, JsonNode last) = Run(new CampaignVerb(), "--levels", "63", "--steady");

        Assert.Equal(0, exit);
        Assert.Equal(64, (int)last["level"]!);
        // Levels 61, 62 and 63 take three wins; lost runs may come on top, so the runs are only an
        // upper bound.
        Assert.InRange((int)last["wins"]!, 3, (int)last["runs"]!);
        Assert.InRange((int)last["days"]!, 1, 2);
        IReadOnlyDictionary<string, object> saved = Store();
        // A currency without an entry in the store counts as 0, so the check holds whether a spent
        // key is written as zero or not at all.
        Assert.Equal([0, 0], new[] { "Special", "Epic" }.Select(kind => (int)saved.GetValueOrDefault(string.Format(Keys, kind), 0)));
    }

    IReadOnlyDictionary<string, object> Store()
    {
        string file = Path.Combine(folder.FullName, FilePreferences.FileName);
        return PreferenceFile.Parse(File.ReadAllBytes(file), file)!.Entries;
    }

    (int Exit, JsonNode Last) Run(Verb verb, params string[] arguments)
    {
        var output = new StringWriter();
        int exit = verb.Parse([.. arguments, "--data-dir", folder.FullName])
            .Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });
        // Only the last line is parsed, so a verb may print progress before it, but it must end
        // with a line of JSON even when it fails.
        return (exit, JsonNode.Parse(output.ToString().Trim().Split('\n')[^1])!);
    }
}
