/*
 * Tests how FilePreferences keeps the player's values in prefs.json with a backup beside it, and
 * how PlayerFiles guards the folder around them. Most tests write one or both files by hand, open
 * a store, load or commit, and then compare the files on disk after the store is disposed. Damaged
 * stores are expected as separate prefs.damaged copies. FailingFolder replaces the real folder
 * where a file operation has to fail.
 */
using Microsoft.Extensions.Time.Testing;

namespace Turretry.Desktop.Tests;

public sealed class FilePreferencesTests : IDisposable
{
    const string Good = """{"version":1,"ints":{"coins":5},"floats":{},"strings":{"name":"a"}}""";
    const string Level = "__entity.GameSaveManager.__single.LevelProgress";
    const string Coin = "__entity.Currency.Coin.amount";
    const string Hint = "hintPrefix_001";

    readonly string path = Directory.CreateTempSubdirectory("turretry-").FullName;
    readonly FakeTimeProvider clock = new();
    readonly MemoryLog log = new();

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Operation { Create, Write, Flush, Rename }

    string Main => Path.Combine(path, "prefs.json");
    string Backup => Path.Combine(path, "prefs.json.bak");
    /// <summary>
    /// Gives the contents instead of the names, sorted so that the order of the directory listing
    /// doesn't matter.
    /// </summary>
    string[] KeptAside =>
        [.. Directory.GetFiles(path, "prefs.damaged-*.json").Select(File.ReadAllText).Order(StringComparer.Ordinal)];

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void Values_of_every_kind_survive_a_restart_and_the_store_that_loaded_becomes_the_backup()
    {
        // Each entry is a case that a careless format would change: 2f must come back as a float
        // and not as an int, NaN has no JSON number, and the key with a quote and a line break
        // needs escaping.
        Dictionary<string, object> entries = new()
        {
            ["low"] = int.MinValue, ["tenth"] = 0.1f, ["whole"] = 2f, ["nan"] = float.NaN,
            ["ü\"\n"] = "[{\"砲\":1}]", ["none"] = "",
        };
        using (FilePreferences first = Open()) first.Commit(entries);
        string written = File.ReadAllText(Main);

        using (FilePreferences second = Open())
        {
            Assert.Equal(entries, second.Load());
            second.Commit(Coins(1));
        }

        // The commit of the second store must move the text it loaded, byte for byte, into the
        // backup.
        Assert.Equal(written, File.ReadAllText(Backup));
        Assert.Empty(KeptAside);
    }

    /// <summary>
    /// Pairs each of the four operations with each temporary file, which makes twelve cases.
    /// </summary>
    public static IEnumerable<object[]> Failures() =>
        from operation in Enum.GetValues<Operation>()
        from file in new[] { "prefs.json.tmp", "prefs.json.bak.tmp", "new.tmp" }
        select new object[] { operation, file };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_at_any_file_operation_leaves_the_old_store_or_the_new(Operation operation, string file)
    {
        File.WriteAllText(Main, Good);
        File.WriteAllText(Backup, Good);
        var disk = new FailingFolder(path) { Fails = (operation, file) };

        using (FilePreferences store = Open(disk))
        {
            // Only this case needs a copy aside, as that is what goes through new.tmp.
            if (file == "new.tmp") store.KeepAside();
            store.Commit(Coins(9));
        }

        // Guards the test itself: if a temporary file had another name, nothing would fail and the
        // checks below would prove nothing.
        Assert.True(disk.HasFailed);
        Assert.Empty(Directory.GetFiles(path, "*.tmp"));
        Assert.Equal(Good, File.ReadAllText(Backup));
        using FilePreferences next = Open();
        // A failed backup doesn't hold up the new store, so 9 is loaded. If the main file fails,
        // the old 5 remains, and so it does if the copy aside fails, since the commit must not
        // overwrite a store that could not be kept.
        Assert.Equal(file == "prefs.json.bak.tmp" ? 9 : 5, next.Load()["coins"]);
        Assert.Empty(KeptAside);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_unasked_off_the_callers_thread()
    {
        var disk = new FailingFolder(path) { Fails = (Operation.Write, "prefs.json.tmp") };
        using FilePreferences store = Open(disk);

        store.Commit(Coins(1));
        // Writing happens on another thread, so the test waits for the outcome; the 30 seconds
        // only limit a hang.
        Assert.True(SpinWait.SpinUntil(() => store.Failure is not null, TimeSpan.FromSeconds(30)));
        Assert.Contains("No space left", store.Failure);
        disk.Fails = null;

        // There is no second Commit: the store has to retry by itself, and a success clears
        // Failure.
        Assert.True(SpinWait.SpinUntil(() => store.Failure is null, TimeSpan.FromSeconds(30)));
        Assert.Contains("\"coins\": 1", File.ReadAllText(Main));
        // The write may fail several times before the disk recovers, yet only one error is logged.
        Assert.Single(log.Messages(LogLevel.Error));
        Assert.NotEqual(Environment.CurrentManagedThreadId, disk.WritingThread);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"coins":9""")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("""{"version":1}""")]
    [InlineData("""{"version":"1","ints":{},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":7,"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1e999,"ints":{},"floats":{},"strings":{}}""")]
    public void A_garbled_store_is_kept_aside_once_and_the_backup_is_loaded(string garbled)
    {
        File.WriteAllText(Main, garbled);
        File.WriteAllText(Backup, Good);

        // Nothing is committed between the two starts, so the second one meets the same damage and
        // must not keep another copy.
        for (int start = 0; start < 2; start++)
        {
            using FilePreferences store = Open();
            Assert.Equal(5, store.Load()["coins"]);
        }

        Assert.Equal([garbled], KeptAside);
    }

    [Fact]
    public void With_the_backup_garbled_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(Main, "a");
        File.WriteAllText(Backup, "b");

        using (FilePreferences store = Open()) Assert.Empty(store.Load());

        Assert.Equal(["a", "b"], KeptAside);
    }

    // A store one level on from its backup, with its coins and a hint's mark; each row spoils one value of one of the two.
    [Theory]
    [InlineData("\"7\"", "1", "5", 21, 7, true)]
    [InlineData("1e30", "1", "5", 20, 5, true)]
    [InlineData("2.5", "1", "5", 20, 5, true)]
    [InlineData("\"five\"", "1", "5", 20, 5, true)]
    [InlineData("7", "\"x\"", "5", 21, 7, false)]
    [InlineData("1e30", "1", "\"x\"", 21, null, true)]
    public void A_store_that_lost_what_was_earned_gives_way_to_a_whole_backup_and_no_mix_of_the_two(
        string coins, string hint, string backupCoins, int level, int? coinsAfter, bool hinted)
    {
        string spoilt = Store(21, coins, hint);
        File.WriteAllText(Main, spoilt);
        File.WriteAllText(Backup, Store(20, backupCoins, "1"));
        string backup = File.ReadAllText(Backup);

        using (FilePreferences store = Open())
        {
            // Coins written as the text "7" are still read as 7. With 1e30, 2.5 or "five" the
            // coins are lost, so the whole backup is taken: level 20 with 5 coins. A spoilt hint
            // alone costs only the hint. If both stores have lost their coins, the main one stays,
            // at level 21 without coins.
            Assert.Equal(level, store.Load()[Level]);
            Assert.Equal(coinsAfter, store.Load().GetValueOrDefault(Coin) as int?);
            Assert.Equal(hinted, store.Load().ContainsKey(Hint));
            store.Commit(new Dictionary<string, object>(store.Load()) { ["more"] = 1 });
        }

        // The damaged text is kept in every row, even where the store itself was still used.
        Assert.Equal([spoilt], KeptAside);
        // The commit must not turn the spoilt store into the backup, or the last whole copy would
        // be gone.
        Assert.Equal(backup, File.ReadAllText(Backup));
    }

    [Fact]
    public void A_value_that_only_the_game_finds_wrong_has_the_store_kept_aside_and_spares_the_backup()
    {
        // The only 5 in the text is the number of coins, so nothing else changes.
        string spoilt = Good.Replace("5", "-5");
        File.WriteAllText(Main, spoilt);
        File.WriteAllText(Backup, Good);

        using (FilePreferences store = Open())
        {
            Assert.Equal(-5, store.Load()["coins"]);
            // Load accepts -5 because it is a valid integer. The game has to call this before its
            // next commit, which would otherwise replace the spoilt store and make it the backup.
            store.KeepAside();
            store.Commit(Coins(0));
        }

        Assert.Equal([spoilt], KeptAside);
        Assert.Equal(Good, File.ReadAllText(Backup));
    }

    [Fact]
    public void A_newer_store_stops_the_start_and_is_left_alone()
    {
        const string Newer = """{"version":2,"everything":"else"}""";
        File.WriteAllText(Main, Newer);

        Assert.Contains("newer version", Assert.Throws<StartRefusedException>(() => PlayerFiles.Open(path, clock)).Message);

        Assert.Equal(Newer, File.ReadAllText(Main));
        // A newer format isn't treated as damage: there is no copy aside, no backup and no
        // temporary file.
        Assert.Equal([Main], Directory.GetFiles(path, "prefs*"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        LeaderboardEntry[] ranks = [new(16, new DateOnly(2026, 3, 4))];
        using (var first = PlayerFiles.Open(path, clock))
        {
            // The first copy still holds the folder here; the same call succeeds once the block
            // has disposed it.
            Assert.Contains("already running", Assert.Throws<StartRefusedException>(() => PlayerFiles.Open(path, clock)).Message);
            first.Preferences.Commit(Coins(3));
            first.Leaderboard.Replace(ranks);
            first.Log.Write(new LogEntry(LogLevel.Error, "It {broke}", new InvalidOperationException("why")));
        }

        using var second = PlayerFiles.Open(path, clock);
        Assert.Equal(3, second.Preferences.Load()["coins"]);
        Assert.Equal(ranks, second.Leaderboard.Entries);
        // The second copy has the log open for writing, so the reader must share write access,
        // which File.ReadAllText doesn't do.
        using var reader = new StreamReader(new FileStream(second.LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Matches(@"Error +It \{broke\}\s+System.InvalidOperationException: why", reader.ReadToEnd());
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var file = new RollingFile(Path.Combine(path, "game.log"), sizeLimit: 1000);
        // The 2000 lines come to about 19,000 bytes, against the 2100 allowed for all files
        // together.
        using (file)
            for (int line = 0; line < 2000; line++) file.Append($"line {line}");

        Assert.InRange(Directory.GetFiles(path).Sum(name => new FileInfo(name).Length), 1000, 2100);
        Assert.Equal("line 1999", File.ReadAllLines(file.CurrentPath)[^1]);
    }

    [LinuxFact]
    public void A_log_on_a_full_disk_loses_its_lines_but_never_throws()
    {
        // This Linux device refuses every write with "no space left".
        var file = new RollingFile("/dev/full");

        for (int line = 0; line < 100; line++) file.Append($"line {line}");
        // Dispose is part of the test, since lines still in a buffer are written only then.
        file.Dispose();
    }

    static Dictionary<string, object> Coins(int amount) => new() { ["coins"] = amount };

    /// <summary>
    /// Coins and hint are inserted as raw JSON, so a row can pass a number, a quoted text or
    /// something out of range. The three dollar signs leave single braces as plain text.
    /// </summary>
    static string Store(int level, string coins, string hint) =>
        $$$"""{"version":1,"ints":{"{{{Level}}}":{{{level}}},"{{{Coin}}}":{{{coins}}},"{{{Hint}}}":{{{hint}}}},"""
        + "\"floats\":{},\"strings\":{}}";

    FilePreferences Open(DataFolder? folder = null) => new(folder ?? new DataFolder(path), log, clock);

    /// <summary>Fails one operation on one temporary file; a failing write gets half way, as on a full disk.</summary>
    sealed class FailingFolder(string path) : DataFolder(path)
    {
        /// <summary>
        /// Compared with the bare file name. The failure repeats until this is changed, and null
        /// lets everything pass.
        /// </summary>
        public (Operation, string)? Fails { get; set; }
        public bool HasFailed { get; private set; }
        public int WritingThread { get; private set; }

        protected override FileStream Create(string file) => base.Create(Passed(Operation.Create, file));

        protected override void Write(FileStream file, byte[] bytes)
        {
            WritingThread = Environment.CurrentManagedThreadId;
            // Half of the bytes are on disk before the failure, for example 4 of 9, so a cut-off
            // file is really left behind.
            base.Write(file, bytes[..(bytes.Length / 2)]);
            Passed(Operation.Write, file.Name);
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        /// <summary>
        /// The base method isn't called, so these tests never force anything to the disk.
        /// </summary>
        protected override void FlushToDisk(FileStream file) => Passed(Operation.Flush, file.Name);

        protected override void Rename(string from, string to, bool overwrite) =>
            base.Rename(Passed(Operation.Rename, from), to, overwrite);

        /// <summary>
        /// Returns the path it was given, so that the overrides can wrap their argument in it;
        /// throws if this is the operation and file to fail.
        /// </summary>
        string Passed(Operation operation, string file)
        {
            if (Fails != (operation, Path.GetFileName(file))) return file;
            HasFailed = true;
            throw new IOException("No space left on device");
        }
    }
}
