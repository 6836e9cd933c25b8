/*
 * Checks that the battle display is cleared when a result shows and filled again by the next
 * battle, after a won level, a lost level and a duel.
 */
namespace Turretry.Tests;

public sealed class BattleHudTests
{
    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("duel")]
    public void A_result_hides_the_battles_figures_and_the_next_battle_shows_its_own(string ending)
    {
        using var game = GameDriver.InLobby(level: 18);
        if (ending == "duel")
        {
            game.OpenDuelTab().Tap("Duel").AwaitRival().Wait(1f);
            // Proves that the duel does show this text, so that its absence after the result means
            // something.
            Assert.Contains("Rival", game.Texts);
            game.FinishDuel(win: true);
        }
        else
        {
            _ = ending == "won" ? game.WinLevel() : game.LoseLevel();
        }
        game.Wait(1f);

        // Both levels are listed because a win moves the game from 18 to 19, while a loss leaves
        // it at 18.
        Assert.DoesNotContain(game.Texts, text => text is "Auto" or "Level 18" or "Level 19" or "You" or "Rival");

        game.Tap("Ok").ReachLobby();
        if (game.Page != PlexaneNames.ViewPages.Menu) game.Tap("HomeTab").WaitForPage(PlexaneNames.ViewPages.Menu);
        game.StartFight().Wait(1f);
        Assert.Contains("Auto", game.Texts);
        Assert.Contains($"Level {game.Level}", game.Texts);
    }
}
