using System.Diagnostics;

namespace Turretry.Desktop.Tests;

public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>An X server of the tests' own, with a mouse that xdotool moves.</summary>
sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1400x1100x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public VirtualDisplay() =>
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));

    public string Name { get; }

    /// <summary>Runs xdotool commands, in which %1 is the game's window.</summary>
    public void Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --sync --onlyvisible --name ^{AppInfo.Name}$ {commands}");
        start.Environment["DISPLAY"] = Name;
        using Process tool = Process.Start(start)!;
        bool ended = tool.WaitForExit(Patience);
        if (!ended) tool.Kill();
        tool.WaitForExit();
        Assert.True(ended, $"No window of {AppInfo.Name}'s showed for xdotool to {commands}: has the game ended?");
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        // Asked to end, it removes its socket; killed, it would not.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
