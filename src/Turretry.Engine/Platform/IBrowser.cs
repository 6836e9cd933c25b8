namespace Turretry.Engine;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    void Open(Uri address);

    /// <summary>Opens a page that lies among the game's content.</summary>
    void OpenBundled(string contentPath);
}

public sealed class MemoryBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);

    public void OpenBundled(string contentPath) => Opened.Add(contentPath);
}

public sealed partial class Platform
{
    public IBrowser Browser { get; init; } = new MemoryBrowser();
}
