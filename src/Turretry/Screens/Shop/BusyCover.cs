/*
 * Defines the overlay shown during a purchase: a dimmed box fills the root and blocks the pointer,
 * with a spinning hourglass and a loading text on a panel above it.
 */
namespace Turretry;

/// <summary>Keeps the pointer off everything while a purchase runs.</summary>
public static class BusyCover
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.CommonLoading, () => Kit.Group("Root",
        Kit.Box(Palette.Dimmer.WithAlpha(0.5f)).Filling().Blocking(),
        Kit.Panel(
            Kit.Rays(Palette.Sunlight.WithAlpha(0.6f), 260).CentreAt(200, 130),
            Kit.Picture(Icons.Hourglass, 150).CentreAt(200, 130).Spinning(1.4f),
            Kit.Text("Store/Loading", Styles.Number).At(20, 232, 360, 56)).Centred(0, 0, 400, 340)).Fades(0.12f));
}
