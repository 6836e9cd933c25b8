/*
 * Checks that a compressed save snapshot carries a played game over to another store. The test
 * plays on one in-memory store, packs a snapshot while that game still runs, and applies it to an
 * empty store as the next game prepares its save. Open unpacks it, outside Windows with the gzip
 * command, and Describe gives the text that both games are compared by.
 */
using System.Diagnostics;

namespace Turretry.Tests;

public class SnapshotTests
{
    [Fact]
    public void A_played_games_snapshot_opens_with_the_systems_gzip_and_restores_it_in_an_empty_store()
    {
        MemoryPreferences first = new(), second = new();
        string played;
        byte[] packed;
        using (GameDriver game = GameDriver.InLobby(12, options: new GameOptions { Memory = first }))
        {
            game.Give(Currency.Type.Gem, 77).WinLevel();
            played = Describe(game.TakeResult());
            packed = PlayerPrefsProvider.GetCompressSnapShot(PlayerPrefsProvider.GetSnapShot());
        }

        using GameDriver restored = GameDriver.Start(new GameOptions
        {
            Memory = second,
            PrepareSave = () => PlayerPrefsProvider.ApplySnapShot(Open(packed)),
        });
        // One-way on purpose: the restored game may add entries of its own, but none of the first
        // store's may be missing or changed.
        Assert.Empty(first.Entries.Except(second.Entries));
        Assert.Equal(played, Describe(restored.ReachLobby()));
        Assert.Equal(13, restored.Level);
        Assert.Null(second.KeptAside);
    }

    static string Describe(GameDriver game) =>
        $"{game.Level} {game.Coins} {game.Held(Currency.Type.Gem)} {SaveJson.Write(game.Board)}";

    static PlayerPrefsProvider.SnapShotData Open(byte[] packed)
    {
        if (OperatingSystem.IsWindows()) return PlayerPrefsProvider.DecompressSnapShot(packed);

        using var gzip = Process.Start(
            new ProcessStartInfo("gzip", "-dc") { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Disposing the stream closes gzip's input. Without that end of input gzip would keep
        // waiting and ReadToEnd would not return.
        using (Stream input = gzip.StandardInput.BaseStream) input.Write(packed);
        string json = gzip.StandardOutput.ReadToEnd();
        gzip.WaitForExit();

        Assert.Equal(0, gzip.ExitCode);
        Assert.StartsWith("""{"TimeStamp":0,"VersionCode":0,"intData":{""", json);
        return SaveJson.Read<PlayerPrefsProvider.SnapShotData>(json)!;
    }
}
