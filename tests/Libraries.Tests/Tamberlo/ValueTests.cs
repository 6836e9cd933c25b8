/*
 * Checks small helpers that share little beyond this class: number and price text, random picks,
 * flags, a bounded stack, UI anchors, alignment, type lookup and compiled reflection accessors.
 * Most tests are a single call with a known result, and the theories list the boundary cases of a
 * formatting rule. The nested Sample struct exists for the accessor tests, which need a value type
 * with a private setter and a static property.
 */
using System.Reflection;

namespace Libraries.Tests;

public class ValueTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// From 1 upwards digits are cut, not rounded, so 1999 gives 1.99K; below 1 the value is
    /// rounded, so 0.7 gives 1. Each unit covers a factor of 1000: after T come doubled letters, aa
    /// at 1e15 to zz 25 steps later at 1e90, then AA to ZZ at 1e168. Past those, 2e171 is left in
    /// exponent form.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.4, "0")]
    [InlineData(0.5, "0")]
    [InlineData(0.7, "1")]
    [InlineData(1, "1")]
    [InlineData(1.5, "1.5")]
    [InlineData(12.345, "12.3")]
    [InlineData(100, "100")]
    [InlineData(150.5, "150")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12345, "12.3K")]
    [InlineData(123456, "123K")]
    [InlineData(999_999, "999K")]
    [InlineData(1e6, "1M")]
    [InlineData(2.5e9, "2.5B")]
    [InlineData(1e12, "1T")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e90, "1zz")]
    [InlineData(1e93, "1AA")]
    [InlineData(1e168, "1ZZ")]
    [InlineData(2e171, "2e171")]
    [InlineData(-1234.5, "-123")]
    public void Big_numbers_are_cut_and_given_a_unit(double value, string text)
    {
        Assert.Equal(text, SmartBigNumberString.GetSmartBigNumberString(value));
        // The float overload is compared only where the conversion is exact, as for 1.5; 12.345
        // changes as a float and could be cut differently.
        if ((float)value == value) Assert.Equal(text, SmartBigNumberString.GetSmartBigNumberString((float)value));
    }

    /// <summary>
    /// The product is rounded to a whole number but keeps the decimals and separators of the input:
    /// 4.99 * 3 = 14.97 becomes 15.00. Halves go to the even neighbour, so 12.5 gives 12 and 17.5
    /// gives 18. Text without digits comes back as it was.
    /// </summary>
    [Theory]
    [InlineData("", 3, "")]
    [InlineData("$4.99", 3, "$15.00")]
    [InlineData("NT$1,234", 2, "NT$2,468")]
    [InlineData("1,234,567", 2, "2,469,134")]
    [InlineData("$1,999.99", 2, "$4,000.00")]
    [InlineData("9.99 USD", 10, "100.00 USD")]
    [InlineData("25", 0.5, "12")]
    [InlineData("35", 0.5, "18")]
    [InlineData("5 USD", 2, "10 USD")]
    [InlineData("0.05", 1, "0.05")]
    [InlineData("free", 2, "free")]
    public void A_multiplied_price_keeps_its_layout(string price, float times, string text) =>
        Assert.Equal(text, PriceHelper.GetTimesStringResultByPriceText(price, times));

    [Fact]
    public void Weighted_picks_skip_the_weightless_and_never_repeat()
    {
        Assert.Equal((1, -1), (RandomUtility.RandomIndexByWeight([0, 5, 0]), RandomUtility.RandomIndexByWeight([0, 0])));
        // Three are asked for but only two have weight, so two come back; Order removes the random
        // drawing order.
        Assert.Equal(["a", "b"], RandomUtility.RandomItemByWeight([("a", 1), ("never", 0), ("b", 90)], 3).Order());
    }

    [Fact]
    public void Shuffles_reach_every_order_and_a_seed_text_fixes_one()
    {
        // Three letters have 6 orders, and if these are equally likely, 200 shuffles miss one with
        // a chance of about 1 in 10^15.
        Assert.Equal(6, Enumerable.Range(0, 200).Select(_ => string.Concat("abc".ToArray().Shuffle())).Distinct().Count());
        // Pins the exact result, so a change to the seeding or the shuffle steps shows up here.
        Assert.Equal("cab", string.Concat("abc".ToArray().ShuffleWithSeed("AAA")));
    }

    [Fact]
    public void Flags_match_on_any_common_bit()
    {
        const FileShare Both = FileShare.Read | FileShare.Write;
        // HasFlag would be false here, since it needs both bits and Write has one.
        Assert.True(FileShare.Write.IsSet(Both));
        // Adding Delete and removing Both leaves Delete alone, which has no bit in common with
        // Both.
        Assert.False(Both.Set(FileShare.Delete).Unset(Both).IsSet(Both));
    }

    [Fact]
    public void A_full_stack_forgets_its_oldest()
    {
        var stack = new FixedSizeStack<int>(3);
        for (int i = 1; i <= 4; i++) stack.Push(i);

        Assert.Equal(4, stack.Pop());
        // The 1 was dropped by the fourth push, and enumeration runs from newest to oldest.
        Assert.Equal([3, 2], stack);
    }

    [Fact]
    public void Anchor_presets_read_back_as_they_were_set()
    {
        RectTransform rect = SceneObject.Ui("Box").RectTransform;
        AnchorPresets[] withoutAnchors = [AnchorPresets.BottomStretch, AnchorPresets.UnKnown];
        foreach (AnchorPresets preset in Enum.GetValues<AnchorPresets>().Except(withoutAnchors))
        {
            rect.SetAnchor(preset);
            Assert.Equal(preset, rect.GetAnchorPresets());
        }

        rect.SetAnchor(AnchorPresets.TopRight);
        rect.SetPivot(PivotPresets.BottomCenter);
        // Setting the pivot must leave the anchors at the top right.
        Assert.Equal((Vector2.One, new Vector2(0.5f, 0f)), (rect.AnchorMin, rect.Pivot));
    }

    [Fact]
    public void Objects_are_spread_and_lined_up()
    {
        Transform[] things =
            [.. new Vector2[] { new(10, 1), new(0, 3), new(4, 2) }.Select(p => new SceneObject("").Moved(p.X, p.Y).Transform)];

        TulvarAlignUtility.SetHorizontalAlign(things, TulvarAlignUtility.AlignHorizontal.Average);
        TulvarAlignUtility.SetVerticalAlign(things, TulvarAlignUtility.AlignVertical.Top);

        // The outermost x values 0 and 10 stay and the middle object goes to 5, by position and
        // not by array order; y takes the highest value, 3.
        Assert.Equal([new(10, 3), new(0, 3), new(5, 3)], things.Select(thing => thing.Position.XY()));
    }

    [Fact]
    public void Types_are_found_by_name_and_nonsense_gives_null()
    {
        Assert.Equal(typeof(Label), Utility.GetType("Turretry.Engine.Label"));
        // Malformed names such as "a,b,[" must give null too, not an exception.
        Assert.All((string[])["", "No.Such", "a,b,[", "../x.y"], name => Assert.Null(Utility.GetType(name)));
    }

    [Fact]
    public void Compiled_accessors_read_write_and_call_even_inside_a_boxed_struct()
    {
        // Held as object so that both calls change one boxed copy: 4 is set, 3 is added and 7 is
        // read. A setter working on an unboxed copy would lose its change.
        object box = new Sample();
        (PropertyInfo count, PropertyInfo fixedName) =
            (typeof(Sample).GetProperty("Count")!, typeof(Sample).GetProperty("Name")!);

        count.FastSetValue(box, 4);
        Assert.Null(typeof(Sample).GetMethod("Add")!.FastInvoke(box, 3));

        Assert.Equal(7, count.FastGetValue(box));
        Assert.Equal("sample", fixedName.FastGetValue(null));
        // A const field has no storage to read at run time, so the accessor must supply the value
        // itself.
        Assert.Equal(int.MaxValue, typeof(int).GetField("MaxValue")!.FastGetValue(null));
        Assert.Throws<NotSupportedException>(() => fixedName.FastSetValue(null, ""));
        Assert.Throws<NotImplementedException>(() => count.GetValue<string>(box));
    }

    [Fact]
    public void Threads_that_ask_at_once_share_one_accessor()
    {
        var cache = new PropertyAccessorCache();
        PropertyInfo count = typeof(Sample).GetProperty("Count")!;

        // 32 parallel requests for one property must all receive the same instance, even when
        // several find the cache empty.
        Assert.Single(ParallelEnumerable.Range(0, 32).Select(_ => cache.Get(count)).Distinct());
    }

    struct Sample
    {
        public static string Name => "sample";
        public int Count { get; private set; }

        public void Add(int more) => Count += more;
    }
}
