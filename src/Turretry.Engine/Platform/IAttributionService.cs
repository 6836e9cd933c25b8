namespace Turretry.Engine;

/// <summary>Tells the publisher where an install came from.</summary>
public interface IAttributionService
{
    void Connect(string key);
}

/// <summary>Sends nothing anywhere. The key stays out of the log.</summary>
public sealed class LoggedAttributionService : IAttributionService
{
    public void Connect(string key) => Log.Info("Attribution: connect");
}

public sealed partial class Platform
{
    public IAttributionService Attribution { get; init; } = new LoggedAttributionService();
}
