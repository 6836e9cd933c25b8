/*
 * Checks how PlayerPrefsProvider buffers writes and tracks keys, and that GzipCompressor
 * round-trips text. Values set through the provider stay in memory until a frame ends after a Save
 * call, or until the world is disposed. Disk looks at the platform's store directly, so the tests
 * can tell buffered values from committed ones.
 */
namespace Libraries.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TestWorld world = new();

    MemoryPreferences Disk => (MemoryPreferences)world.World.Platform.Preferences;

    public void Dispose() => world.Dispose();

    [Fact]
    public void All_that_a_frame_wrote_is_committed_together_and_the_rest_at_exit()
    {
        PlayerPrefsProvider.SetInt("coins", 5);
        // A frame without a Save call commits nothing.
        world.Step();
        Assert.Empty(Disk.Entries);

        PlayerPrefsProvider.Save();
        PlayerPrefsProvider.SetString("bought", "001");
        PlayerPrefsProvider.Save();
        PlayerPrefsProvider.SetBool("after", true);
        Assert.Empty(Disk.Entries);
        world.Step();
        // Two Save calls in one frame make one commit, and it includes "after", which was set
        // later than the second call.
        Assert.Equal((1, 3), (Disk.CommitCount, Disk.Entries.Count));

        // Setting the value already stored leaves nothing to write, so the commit count stays at
        // 1.
        PlayerPrefsProvider.SetInt("coins", 5);
        PlayerPrefsProvider.Save();
        world.Step();
        Assert.Equal(1, Disk.CommitCount);

        // No Save follows the deletion; disposal alone has to commit it.
        PlayerPrefsProvider.DeleteKey("bought");
        world.Dispose();
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 5, ["after"] = 1 }, Disk.Entries);
    }

    [Fact]
    public void Keys_are_listed_by_kind_in_order_of_first_use_and_stay_listed()
    {
        Assert.Equal(7, PlayerPrefsProvider.GetInt("absent", 7));
        PlayerPrefsProvider.SetInt("two", 2);
        // Even a read of a missing key lists it, once, which puts "absent" ahead of "two".
        PlayerPrefsProvider.GetInt("absent");
        // The stored 2 counts as present, so the default true is not used, yet it reads as false.
        // The same key is now listed as a bool as well.
        Assert.False(PlayerPrefsProvider.GetBool("two", true));
        Assert.Equal("none", PlayerPrefsProvider.GetString("two", "none"));
        Assert.Throws<ArgumentNullException>(() => PlayerPrefsProvider.SetProvider(null!));
        PlayerPrefsProvider.DeleteAll();

        Assert.False(PlayerPrefsProvider.HasKey("two"));
        Assert.Equal(["absent", "two"], PlayerPrefsProvider.allIntKeys);
        Assert.Equal(["two"], PlayerPrefsProvider.allBoolKeys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Türme 砲塔")]
    public void Compressed_text_is_gzip_and_comes_back(string text)
    {
        byte[] packed = GzipCompressor.Compress(text);

        // 1F 8B is the gzip signature, required here even for empty text.
        Assert.Equal([0x1F, 0x8B], packed[..2]);
        Assert.Equal(text, GzipCompressor.Decompress(packed));
        Assert.Throws<InvalidDataException>(() => GzipCompressor.Decompress("this is not compressed"u8.ToArray()));
    }
}
