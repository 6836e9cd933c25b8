namespace Turretry;

/// <summary>The parts of the lobby that have no behaviour of their own: the page asset binds their buttons.</summary>
public static class MenuPage
{
    public static readonly Template<ViewElement> SettingButton = new("SettingButton", () =>
        Kit.Group("SettingButton", Kit.IconButton("Settings", Palette.Dark, Icons.Settings, out _).At(956, 28, 100, 104))
            .SlidesFrom(Side.Top, 160));
}
