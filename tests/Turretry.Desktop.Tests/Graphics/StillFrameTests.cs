/*
 * Runs a game with its template sheets on show for 300 frames first, then requires sixty further
 * still frames to allocate no memory.
 */
namespace Turretry.Desktop.Tests;

public class StillFrameTests
{
    [Fact]
    public void A_frame_of_the_running_game_in_which_nothing_changes_allocates_nothing()
    {
        using var game = GameDriver.Start().Step(5);
        foreach (Template sheet in KitGallery.Sheets) sheet.Spawn();
        game.World.DrawsEveryFrame = true;
        game.Step(300);

        long bytes = Allocations.Of(() =>
        {
            for (int i = 0; i < 60; i++) game.World.Step(TestWorld.Frame);
        });

        Assert.Equal(0, bytes);
        // An empty picture would pass the check above without proving anything.
        Assert.True(game.World.DrawList.Indices.Length > 1000, "Next to nothing was drawn.");
    }
}
