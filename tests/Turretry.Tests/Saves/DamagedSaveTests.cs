/*
 * Spoils stored entries and checks that the game still runs and keeps the rest of the progress.
 * One test asks the save model directly, one plays the whole game into the lobby, and one looks
 * closely at a damaged board. The first two start from PlayedSave and put the rubbish into one
 * entry at a time, going back to the sound copy for the next.
 */
namespace Turretry.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    const string Key = "__entity.GameSaveManager.__single.";

    readonly RulesWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The values mix broken JSON, JSON of the wrong shape, the last date and ticks that DateTime
    /// can hold, the largest long, and numbers. Each goes into every entry, whatever kind that
    /// entry normally holds.
    /// </summary>
    [Theory]
    [InlineData("}rubbish{")]
    [InlineData("")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("""{"001":null}""")]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("9223372036854775807")]
    [InlineData("__dt.3155378975999999999")]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(float.NaN)]
    public void Any_one_entry_spoilt_leaves_a_game_that_works_and_the_rest_of_the_progress(object rubbish)
    {
        PlayedSave.Fill(game);
        Dictionary<string, object> sound = [];
        game.Restart(whileClosed: () => sound = new(game.Disk.Entries));
        // These entries must come through unchanged when another one is spoilt. The last two lie
        // outside the save record, so they have no Key prefix.
        string[] precious = [Key + "LevelProgress", Key + "mergableStatusJSON_Data", Key + "bagJSON_Data",
            Key + "monthCardStatus",
            Key + "pvp_beta_rank", Key + "firstOpenDate", "TalentData_Health", "__entity.Currency.Gem.amount"];

        foreach (string key in sound.Keys)
        {
            game.Restart(whileClosed: () => game.Disk.Commit(new Dictionary<string, object>(sound) { [key] = rubbish }));
            // The exception is caught so that the failure message can name the spoilt key. Saving
            // and stepping follow, so the disk compared below is what the game wrote after the
            // damage.
            Exception? failure = Record.Exception(() => PlayedSave.Describe(game));
            game.Save.SaveGameSave();
            game.Step();

            Assert.True(failure is null, $"{key}: {failure}");
            Assert.All(Enum.GetValues<Currency.Type>(), type => Assert.True(game.Held(type) >= 0, key));
            Assert.All(precious.Where(other => other != key), other => Assert.Equal(sound[other], game.Disk.Entries[other]));
        }
    }

    [Theory]
    [InlineData("}rubbish{")]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(float.NaN)]
    [InlineData(-3.4e38f)]
    public void The_whole_game_reaches_the_lobby_with_any_one_entry_spoilt_and_keeps_the_others(object rubbish)
    {
        PlayedSave.Fill(game);
        game.Dispose();
        var disk = new MemoryPreferences();
        disk.Commit(game.Disk.Entries);
        ReachLobby();
        // The first visit has already settled what entering the lobby changes. The declarators run
        // in order: sound is read before a second, undamaged visit, and unspoilt is what that
        // visit leaves for comparison.
        Dictionary<string, object> sound = disk.Entries, unspoilt = ReachLobby();

        foreach (string key in sound.Keys)
        {
            disk.Commit(new Dictionary<string, object>(sound) { [key] = rubbish });
            Dictionary<string, object>? entered = null;
            Exception? failure = Record.Exception(() => entered = ReachLobby());
            Assert.True(failure is null, $"{key}: {failure}");

            // A spoilt date may count a new day, but nothing else that was saved may go back.
            foreach (string other in sound.Keys.Where(other => other != key))
            {
                object was = unspoilt[other], now = entered!.GetValueOrDefault(other)!;
                // Text must stay equal, while a number may rise but not fall: 1 to 2 passes, 1 to
                // 0 fails. A missing entry is null, which fails against text and counts as 0
                // against a number.
                bool kept = was is string ? Equals(was, now) : now is not string && Convert.ToDouble(now) >= Convert.ToDouble(was);
                Assert.True(kept, $"With {key} spoilt, {other} went from {was} to {now}.");
            }
        }

        // What the game saved on entering the lobby, before anything on it is pressed; then every page on top is closed.
        Dictionary<string, object> ReachLobby()
        {
            using var driven = GameDriver.Start(new GameOptions { Memory = disk, FrameSeconds = Time.MaxDelta });
            driven.WaitUntil(() => driven.Analytics.Events.Contains("EnterLobby")).Wait(1);
            Dictionary<string, object> entered = disk.Entries;
            driven.ReachLobby();
            return entered;
        }
    }

    /// <summary>
    /// In order: unreadable text gives the three starting units; an unknown kind is dropped; of two
    /// units on one cell the first stays; a unit at level 0 is kept; and x = 5 is off the board,
    /// while 0 and 4 are on it.
    /// </summary>
    [Theory]
    [InlineData("[{\"typeKey\":\"004\",\"lev", "001 001 001")]
    [InlineData("""[{"typeKey":"004","level":2,"x":1,"y":1},{"typeKey":"999","level":1,"x":2,"y":2}]""", "004")]
    [InlineData("""[{"typeKey":"004","level":2,"x":1,"y":1},{"typeKey":"005","level":1,"x":1,"y":1}]""", "004")]
    [InlineData("""[{"typeKey":"004","level":0,"x":1,"y":1},{"typeKey":"005","level":1,"x":4,"y":4}]""", "004 005")]
    [InlineData("""[{"typeKey":"004","level":2,"x":5,"y":1},{"typeKey":"005","level":1,"x":0,"y":0}]""", "005")]
    public void A_damaged_board_keeps_its_sound_units_and_is_reported_once_and_kept_aside(string board, string kept)
    {
        game.Restart(whileClosed: () => game.Disk.Entries[Key + "mergableStatusJSON_Data"] = board);

        // The board is asked for here and again below, so the single error shows that the second
        // reading does not report the damage anew.
        game.Save.GetAllMergeStatusData();

        Assert.Equal(kept, string.Join(' ', game.Save.GetAllMergeStatusData().Select(unit => unit.typeKey)));
        Assert.Contains("mergableStatusJSON_Data", Assert.Single(game.Log.Messages(LogLevel.Error)));
        Assert.Equal(board, game.Disk.KeptAside![Key + "mergableStatusJSON_Data"]);
    }
}
