namespace Turretry;

/// <summary>A page that shows the board.</summary>
/// <param name="Height">The board's world y.</param>
/// <param name="LowestRow">A unit dropped below this row goes into the bag.</param>
sealed record BoardPage(float Height, int LowestRow)
{
    public static readonly BoardPage Menu = new(1f, -2), PvP = new(-0.575f, 0), Bag = new(3.5f, -1);

    public static BoardPage? Named(string? page) => page switch
    {
        PlexaneNames.ViewPages.Menu => Menu,
        PlexaneNames.ViewPages.PvP => PvP,
        PlexaneNames.ViewPages.BagPage => Bag,
        _ => null,
    };
}
