/*
 * Tests that HeldPreferences keeps saves back until Release and passes them straight on
 * afterwards.
 */
namespace Turretry.Desktop.Tests;

public class HeldPreferencesTests
{
    [Fact]
    public void Nothing_reaches_the_store_until_release_and_then_the_copy_aside_and_the_latest_save_in_that_order()
    {
        var store = new MemoryPreferences();
        store.Commit(Coins(5));
        var held = new HeldPreferences(store);

        held.KeepAside();
        held.Commit(Coins(6));
        held.Commit(Coins(7));
        // The one commit counted here was made directly on the store.
        Assert.Equal((5, 1, null), (store.Entries["coins"], store.CommitCount, store.KeptAside));

        held.Release();
        // The two held saves arrive as one commit of the latest, and the copy aside holds 5, so it
        // was taken before that commit.
        Assert.Equal((7, 2, 5), (store.Entries["coins"], store.CommitCount, store.KeptAside?["coins"]));

        held.Commit(Coins(8));
        Assert.Equal(8, store.Entries["coins"]);
    }

    static Dictionary<string, object> Coins(int coins) => new() { ["coins"] = coins };
}
