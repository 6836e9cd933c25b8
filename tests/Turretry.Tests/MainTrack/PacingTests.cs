/*
 * Guards the difficulty of the early game by letting scripted players fight whole levels. Fixed
 * seeds make a run repeatable, and several seeds keep one lucky run from deciding. A change to
 * prices, health or damage is likely to show here first.
 */
namespace Turretry.Tests;

public class PacingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_reference_player_wins_the_first_five_levels_at_the_first_try(int seed)
    {
        using var game = GameDriver.Start(new GameOptions { Seed = seed });
        var player = new ReferencePlayer(game);

        for (int level = 1; level <= 5; level++) player.PlayRun();

        // The run's own text is the failure message, so a broken pace can be read from the test
        // output.
        Assert.All(player.Runs, run => Assert.True(run is { Won: true, FightSeconds: >= 8 and <= 60 }, run.ToString()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_wins_the_first_level_with_the_pointer_left_where_it_started(int seed)
    {
        using var game = GameDriver.Start(new GameOptions { Seed = seed });

        game.StartFight().WaitUntil(() => !game.IsFighting, seconds: 120f, what: "the end of the fight").AwaitResult().TakeResult();

        Assert.Equal(2, game.Level);
    }

    [Fact]
    public void The_starting_units_do_not_beat_the_first_boss()
    {
        using var game = GameDriver.InLobby(10);
        var miser = new ReferencePlayer(game) { Buys = false };

        // A lost level is not passed, so each of the three runs meets the boss of level 10 again.
        for (int run = 0; run < 3; run++) Assert.False(miser.PlayRun().Won);
    }
}
