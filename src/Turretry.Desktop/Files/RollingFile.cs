using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Sinks.File;

namespace Turretry.Desktop;

/// <summary>Lines in a file of bounded size: a full file gets a numbered successor, and two are kept. Never throws.</summary>
public sealed class RollingFile : FileLifecycleHooks, IDisposable
{
    readonly Logger logger;

    public RollingFile(string path, long sizeLimit = 4 << 20)
    {
        CurrentPath = path;
        logger = new LoggerConfiguration().WriteTo.File(path, outputTemplate: "{Line:l}{NewLine}", fileSizeLimitBytes: sizeLimit,
            rollOnFileSizeLimit: true, retainedFileCountLimit: 2, hooks: this).CreateLogger();
    }

    /// <summary>The file that lines go to now.</summary>
    public string CurrentPath { get; private set; }

    public void Append(string line) => logger.Information("{Line}", line);

    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        CurrentPath = path;
        return underlyingStream;
    }

    /// <summary>On a full disk the last lines are lost; the game still ends as it should.</summary>
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
        }
    }
}
