namespace Turretry;

/// <summary>The game's one entry: the window, the playtests and the tests all begin here.</summary>
public static class TurretryGame
{
    public static void Start(World world)
    {
        world.MakeCurrent();
        world.Scenes.Load(world.Scenes.Register(() => []));
    }
}
