namespace Turretry.Playtest;

/// <summary>The pictures of one feature's pages. Every subclass is found by itself.</summary>
public abstract class PageSet
{
    public static IReadOnlyList<PageShot> All { get; } =
    [
        .. typeof(PageSet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PageSet)))
            .SelectMany(type => ((PageSet)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>The game's pages of which there is no picture.</summary>
    public static IEnumerable<string> Missing => typeof(PlexaneNames.ViewPages).GetFields()
        .Select(name => (string)name.GetRawConstantValue()!)
        .Except(All.Select(shot => shot.Name));

    protected abstract IEnumerable<PageShot> Shots { get; }
}
