namespace Turretry.Desktop.Tests;

/// <summary>Draws whatever a test wants, over everything else.</summary>
sealed class Painter(Action<DrawList> paint) : Component
{
    /// <summary>A world with the game's own art and fonts, one frame old.</summary>
    public static TestWorld NewWorld(Action<DrawList> paint, GameWindow? window = null, ICacheFolder? cache = null)
    {
        var world = new TestWorld(clock => new Platform
        {
            Clock = clock,
            Content = GameAssets.Bundled.Content,
            Fonts = GameAssets.Bundled.Fonts,
            Atlas = window?.Atlas ?? new BakedAtlas(),
            Graphics = window?.Renderer ?? (IGraphics)new WindowlessGraphics(),
            Cache = cache ?? new MemoryCacheFolder(),
        });
        world.Spawn(new Painter(paint));
        world.Step();
        return world;
    }

    protected override void OnOverlayDraw() => paint(World.Current.DrawList);
}
