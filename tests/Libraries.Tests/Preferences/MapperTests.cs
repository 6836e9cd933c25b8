/*
 * Checks PlayerPrefsMapper against an in-memory store: the form in which a field type is stored,
 * and what comes back from good, damaged, emptied and deleted entries. The MemoryPreferences
 * object outlives each TestWorld, so Restart can close one world and open the next on the same
 * stored data. Keys are built from entity name, id and member, with "__single" in place of the id
 * when the entity has none. The nested classes are the entities under test, and a member whose
 * entry is missing or damaged keeps the value from its initialiser.
 */
namespace Libraries.Tests;

public sealed class MapperTests : IDisposable
{
    const string Key = "__entity.Sample.__single.";

    readonly MemoryPreferences disk = new();
    TestWorld world;

    public MapperTests() => world = Start();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_kind_of_member_is_stored_in_its_form_and_comes_back_after_a_restart()
    {
        var saved = new Sample
        {
            text = "a", flag = true, number = -4, ratio = 0.5f, date = new DateTime(2020, 1, 1), point = new(1.5f, -2),
            local = new DateTime(2024, 5, 1, 0, 0, 0, DateTimeKind.Local), place = new(1, 2, 3), numbers = [3, 14],
            words = ["x", "y"], day = DayOfWeek.Friday,
        };
        // Lifts Last from 9 to 10, so the loaded object matches only if the mapper writes through
        // the private setter too.
        saved.Raise();
        PlayerPrefsMapper.Save(saved);
        Restart();

        // The date numbers are in DateTime.ToBinary form. The local one is shifted to UTC by the
        // world's 8 hours, giving 638500896000000000 ticks, and its kind sets the top bit:
        // 638500896000000000 - 2^63 = -8584871140854775808.
        Assert.Equal(new Dictionary<string, object>
        {
            [Key + "text"] = "a", [Key + "flag"] = "__bool.True", [Key + "number"] = -4, [Key + "ratio"] = 0.5f,
            [Key + "date"] = "__dt.637134336000000000", [Key + "local"] = "__dt.-8584871140854775808",
            [Key + "point"] = "__v2.1.5;-2", [Key + "place"] = "__v3.1;2;3", [Key + "numbers"] = "__li.3;14",
            [Key + "words"] = "__ls.x;y", [Key + "day"] = "Friday", [Key + "Last"] = 10,
        }, disk.Entries);
        var loaded = PlayerPrefsMapper.Load<Sample>();
        Assert.Equivalent(saved, loaded, strict: true);
        // DateTime equality ignores Kind, so it needs a check of its own.
        Assert.Equal(DateTimeKind.Local, loaded.local.Kind);
        Assert.Null(disk.KeptAside);
    }

    /// <summary>
    /// 4611686018427387903 parses as a long but lies past DateTime.MaxValue (3155378975999999999
    /// ticks), and 99999999999 lies past int.MaxValue. One bad item costs the whole list, which
    /// falls back to [1]. The two 7s are ints stored where a string and a float belong.
    /// </summary>
    [Theory]
    [InlineData("date", "__dt.soon")]
    [InlineData("date", "__dt.4611686018427387903")]
    [InlineData("point", "__v2.1")]
    [InlineData("place", "?")]
    [InlineData("numbers", "__li.3;99999999999")]
    [InlineData("day", "Someday")]
    [InlineData("number", "seven")]
    [InlineData("text", 7)]
    [InlineData("ratio", 7)]
    public void An_entry_that_does_not_decode_costs_only_its_own_member(string member, object rubbish)
    {
        PlayerPrefsProvider.SetInt(Key + "Last", 12);
        // The bad value goes in after the old world has flushed Last = 12 on disposal and before
        // the new world opens the store.
        Restart(() => disk.Entries[Key + member] = rubbish);

        var loaded = PlayerPrefsMapper.Load<Sample>();
        // Saving writes over the damaged key, so the raw value must have been set aside by then
        // for the last assertion to find it.
        PlayerPrefsMapper.Save(loaded);
        world.Step();

        // Three raises take Last from 9 to the stored 12, which shows that the intact entry was
        // still read.
        var expected = new Sample();
        for (int i = 0; i < 3; i++) expected.Raise();
        Assert.Equivalent(expected, loaded, strict: true);
        Assert.Contains(Key + member, Assert.Single(world.Log.Messages(LogLevel.Error)));
        Assert.Equal(rubbish, disk.KeptAside![Key + member]);
    }

    [Fact]
    public void An_emptied_list_loses_its_entry_and_a_bool_may_be_a_plain_int()
    {
        PlayerPrefsMapper.Save(new Sample { numbers = [5] });
        PlayerPrefsMapper.Save(new Sample { numbers = [] });
        // SetBool stores the int 1, not the mapper's own "__bool.True", and both must load as
        // true.
        PlayerPrefsProvider.SetBool(Key + "flag", true);

        var loaded = PlayerPrefsMapper.Load<Sample>();

        Assert.False(PlayerPrefsMapper.HasKey(loaded, sample => sample.numbers));
        Assert.Equal([1], loaded.numbers);
        Assert.True(loaded.flag);
    }

    [Fact]
    public void A_list_emptied_before_a_snapshot_is_restored_as_empty_and_not_as_damage()
    {
        PlayerPrefsMapper.Save(new Sample { numbers = [5] });
        PlayerPrefsMapper.Save(new Sample { numbers = [] });

        // Without this round trip the same two saves load as the initialiser's [1]; after it the
        // list must come back empty, with no error logged.
        PlayerPrefsProvider.ApplySnapShot(PlayerPrefsProvider.GetSnapShot());

        Assert.Empty(PlayerPrefsMapper.Load<Sample>().numbers);
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Entities_with_ids_are_kept_reloaded_and_deleted_apart()
    {
        PlayerPrefsMapper.Save(new Purse { id = "Gem", amount = 3 });
        PlayerPrefsMapper.Save(new Purse { id = "Coin", amount = 8 });
        var gems = PlayerPrefsMapper.Load<Purse>("Gem");
        PlayerPrefsMapper.Load(gems);
        // Changes the stored amount behind the mapper's back, so gems can show 4 only if the
        // forced reload refreshes that same object.
        PlayerPrefsProvider.SetInt("__entity.Wallet.Gem.amount", 4);

        PlayerPrefsMapper.ForceReloadAllEntity();
        PlayerPrefsMapper.Delete<Purse>("Coin");

        // Loading gems twice must not list it twice.
        Assert.Same(gems, Assert.Single(PlayerPrefsMapper.Entities));
        Assert.Equal(("Gem", 4), (gems.id, gems.amount));
        Assert.Equal((true, false), (PlayerPrefsMapper.Exists<Purse>("Gem"), PlayerPrefsMapper.Exists<Purse>("Coin")));
    }

    [Fact]
    public void A_badly_marked_entity_is_refused()
    {
        Assert.EndsWith("contains more than one EntityId attribute.", Failure(() => PlayerPrefsMapper.Save(new TwoIds())));
        Assert.EndsWith("doesn't contain EntityId attribute.", Failure(() => PlayerPrefsMapper.Load<Sample>("x")));
        Assert.StartsWith("Not supported field type: System.", Failure(() => PlayerPrefsMapper.Save(new Switches())));

        static string Failure(Action action) => Assert.ThrowsAny<Exception>(action).Message;
    }

    TestWorld Start()
    {
        var started = new TestWorld(clock => new Platform { Clock = clock, Preferences = disk });
        // A fixed zone without daylight saving keeps the stored form of local dates the same on
        // each machine.
        started.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East"));
        return started;
    }

    /// <summary>
    /// Disposing first lets pending writes reach the disk before whileClosed edits it.
    /// </summary>
    void Restart(Action? whileClosed = null)
    {
        world.Dispose();
        whileClosed?.Invoke();
        world = Start();
    }

    public sealed class Sample
    {
        [PlayerPrefsField] public string text = "unset";
        [PlayerPrefsField] public bool flag;
        [PlayerPrefsField] public int number = 6;
        [PlayerPrefsField] public float ratio = 2f;
        [PlayerPrefsField] public DateTime date = new(2001, 2, 3);
        [PlayerPrefsField] public DateTime local;
        [PlayerPrefsField] public Vector2 point;
        [PlayerPrefsField] public Vector3 place;
        [PlayerPrefsField] public List<int> numbers = [1];
        [PlayerPrefsField] public List<string> words = [];
        [PlayerPrefsField] public DayOfWeek day;

        [PlayerPrefsField] public int Last { get; private set; } = 9;

        public void Raise() => Last++;
    }

    /// <summary>
    /// The attribute's name replaces the class name in keys, as in "__entity.Wallet.Gem.amount".
    /// </summary>
    [PlayerPrefsEntityName("Wallet")]
    public sealed class Purse
    {
        [PlayerPrefsEntityId] public string? id;
        [PlayerPrefsField] public int amount;
    }

    public sealed class TwoIds
    {
        /// <summary>
        /// An attribute on a shared declaration applies to both fields, which makes two ids.
        /// </summary>
        [PlayerPrefsEntityId] public string one = "", two = "";
    }

    public sealed class Switches
    {
        [PlayerPrefsField] public List<bool> states = [];
    }
}
