/*
 * Damages a saved store on disk and checks that the game still starts with its progress. A first
 * game writes the main file and its backup into a temporary folder, the test spoils the numbers in
 * the main file, and a second game starts from the same folder. Dispose deletes the folder after
 * each case.
 */
using System.Text.Json.Nodes;
using Turretry.Desktop;

namespace Turretry.Tests;

public sealed class SpoiltStoreFileTests : IDisposable
{
    const string Coin = "__entity.Currency.Coin.amount";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    string Main => Path.Combine(folder.FullName, FilePreferences.FileName);
    string Backup => Path.Combine(folder.FullName, FilePreferences.BackupName);

    [Theory]
    [InlineData("every number as text")]
    [InlineData("the coins as 1e30")]
    public void A_level_20_store_so_spoilt_reaches_the_lobby_at_level_20_with_the_coins_of_a_copy(string spoiling)
    {
        GameDriver.StartAt(20, new GameOptions { DataDir = folder.FullName }).Dispose();
        // Read before the spoiling, while both files still parse. The two copies may hold
        // different amounts, so either one is accepted later.
        int[] held = [CoinsIn(Main), CoinsIn(Backup)];
        JsonNode store = JsonNode.Parse(File.ReadAllText(Main))!;
        JsonObject ints = store["ints"]!.AsObject();
        // The keys are copied to an array first, because the loop assigns to the object they come
        // from.
        foreach (string key in spoiling == "every number as text" ? ints.Select(entry => entry.Key).ToArray() : [Coin])
            ints[key] = spoiling == "every number as text" ? ints[key]!.ToJsonString() : JsonValue.Create(1e30);
        File.WriteAllText(Main, store.ToJsonString());

        using (var game = GameDriver.Start(new GameOptions { DataDir = folder.FullName }))
        {
            game.WaitUntil(() => game.Analytics.Events.Contains("EnterLobby"));
            Assert.Equal(20, game.Level);
            Assert.Contains(game.Coins, held);
            game.ReachLobby();
        }

        // The damaged file must be set aside exactly once, with its spoilt text unchanged.
        Assert.Equal(store.ToJsonString(), File.ReadAllText(Assert.Single(folder.GetFiles("prefs.damaged-*.json")).FullName));
    }

    static int CoinsIn(string file) => (int)PreferenceFile.Parse(File.ReadAllBytes(file), file)!.Entries[Coin];
}
