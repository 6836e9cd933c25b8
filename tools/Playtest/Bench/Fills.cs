namespace Turretry.Playtest;

/// <summary>What a frame paints, pixel by pixel, at the benchmark window's size: the lobby, a page over a dimmer, a fight.</summary>
public static class Fills
{
    const int Level = 35, FightFrames = 300;

    public static Fill Lobby(GameOptions options) => Of(GameDriver.StartAt(Level, Windowless(options)).Wait(5));

    public static Fill DimmedPage(GameOptions options) => Of(GameDriver.StartAt(Level, Windowless(options)).OpenMidas().Wait(2));

    public static Fill Fight(GameOptions options) => Of(HeavyFight.Prepare(Windowless(options)).StartFight().Step(FightFrames));

    static GameOptions Windowless(GameOptions options) => options with { DataDir = null, Window = null };

    static Fill Of(GameDriver game)
    {
        using (game)
        {
            game.World.Draw();
            return FillMeter.Measure(game.World.DrawList, Screen.Width / 2, Screen.Height / 2);
        }
    }
}
