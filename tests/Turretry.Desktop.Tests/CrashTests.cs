/*
 * Tests that DesktopGame.RunLogged turns an exception from the game into exit code 2, a log entry
 * with the stack and a message to the player.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Turretry.Desktop.Tests;

public sealed class CrashTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("turretry-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_crash_writes_its_stack_to_the_log_once_and_tells_the_player_where_the_log_is()
    {
        var told = new StringWriter();
        string logPath;
        int code;
        // The files are closed at the end of this block, before the log is read back.
        using (var files = PlayerFiles.Open(folder, new FakeTimeProvider()))
        {
            logPath = files.LogPath;
            code = DesktopGame.RunLogged(files, told, DeepInTheGame);
        }

        string log = File.ReadAllText(logPath);
        Assert.Equal(2, code);
        Assert.Equal(
            $"Turretry has crashed: the board fell over\nThe details are in {logPath}\n", told.ToString().ReplaceLineEndings("\n"));
        Assert.Contains("System.InvalidOperationException: the board fell over", log);
        // Splitting at the method's name gives one part more than it has occurrences, so a single
        // part after the first means that the stack was logged once.
        Assert.Single(log.Split(nameof(DeepInTheGame)).Skip(1));
    }

    /// <summary>
    /// Inlining could remove this method's frame from the stack trace, and the test counts its name
    /// there.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DeepInTheGame() => throw new InvalidOperationException("the board fell over");
}
