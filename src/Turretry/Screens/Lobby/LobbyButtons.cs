namespace Turretry;

/// <summary>The lobby's buttons that have no behaviour of their own: the page asset binds them.</summary>
public static class LobbyButtons
{
    public static readonly Template<ViewElement> Settings = new("SettingButton", () =>
        Kit.Group("SettingButton", Kit.IconButton("Settings", Palette.Dark, Icons.Settings, out _).At(956, 28, 100, 104))
            .SlidesFrom(Side.Top, 160));
}
