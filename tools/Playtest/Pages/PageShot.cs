namespace Turretry.Playtest;

/// <summary>How to bring one page onto the screen, from the menu of a game of its own.</summary>
/// <param name="Page">The page's name. It must be showing when <paramref name="Reach"/> has played.</param>
/// <param name="Reach">Plays from the menu to the page.</param>
public sealed record PageShot(string Page, Action<GameDriver> Reach)
{
    /// <summary>Tells a further picture of the same page from the first, as "claimed" does.</summary>
    public string Variant { get; init; } = "";

    public int Level { get; init; } = 27;

    /// <summary>Changes the save before the game starts.</summary>
    public Action<GameSaveManager>? Prepare { get; init; }

    /// <summary>Seconds for the page's entrance to end. With 0 the picture is of the very frame that was reached.</summary>
    public float Settle { get; init; } = 1.2f;

    public string Name => Variant.Length > 0 ? $"{Page}-{Variant}" : Page;

    /// <summary>The game, with the page showing.</summary>
    public GameDriver Play(GameOptions options)
    {
        GameDriver game = GameDriver.InLobby(Level, Prepare, options);
        try
        {
            Reach(game);
            if (Settle > 0f) game.WaitForPage(Page).Wait(Settle);
            return game.WaitUntil(() => game.Page == Page || game.Overlays.Contains(Page), 0f, $"the page \"{Page}\"");
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
