namespace Turretry;

/// <summary>A unit's level badge: up to five stars, and beyond them a number that starts again at 1.</summary>
public sealed class StarView : Component
{
    public const int MostStars = 5;

    public required StarNumberView starNumberView { get; init; }
    public required StarSymbolView starSymbolView { get; init; }

    public void SetStar(int level)
    {
        bool asNumber = level > MostStars;
        starNumberView.Owner.SetActive(asNumber);
        starSymbolView.Owner.SetActive(!asNumber);
        if (asNumber) starNumberView.SetStar(level - MostStars);
        else starSymbolView.SetStar(level);
    }
}
