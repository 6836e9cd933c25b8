namespace Turretry.Desktop;

/// <summary>What the executable tells the system about itself.</summary>
public static class AppInfo
{
    public const string Name = "Turretry";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
