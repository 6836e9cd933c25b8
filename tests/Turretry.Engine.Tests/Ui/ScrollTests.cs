/*
 * Checks how scroll views answer drags, flicks, wheel turns and changes to their content. The
 * constructor shows a fresh vertical list for each test, and Scrolled reads how far its content
 * has moved, growing towards the end. Tests move the pointer over a number of frames, because
 * speed decides whether the list coasts after release, and then run the world until it has
 * settled.
 */
namespace Turretry.Engine.Tests;

public sealed class ScrollTests : UiFixture
{
    /// <summary>
    /// Ten buttons of 200 make 2000, less the 600 that the view shows.
    /// </summary>
    const float End = 1400;

    readonly ScrollView list;

    public ScrollTests() => Show(NewList(vertical: true, out list));

    float Scrolled => list.Content.AnchoredPosition.Y;

    [Fact]
    public void A_shaky_tap_clicks_but_a_drag_scrolls_instead()
    {
        Press(100, 500);
        // A wobble of 10 still counts as a tap, and y = 500 falls on button "2", which spans 400
        // to 600.
        MoveTo(100, 490, frames: 2);
        Release();
        Assert.Equal(0, Scrolled);

        Press(100, 500);
        MoveTo(100, 100, frames: 20);
        // Holding still before the release takes the speed out, so the list does not coast. The
        // 400 long drag moves the content 380, which is short by one frame's step of 20.
        Test.Run(0.4f);
        Release();
        Test.Run(1);

        Assert.Equal(380, Scrolled, 1f);
        Assert.Equal(["2"], Clicks);
    }

    [Fact]
    public void A_flick_coasts_and_a_tap_only_catches_it()
    {
        Press(100, 500);
        MoveTo(100, 200, frames: 8);
        // Let go while still moving, unlike the slow drag, so the content has to travel at least
        // 200 further in the next 0.2 seconds.
        Release();
        float letGoAt = Scrolled;
        Test.Run(0.2f);

        Tap(100, 300);
        float caughtAt = Scrolled;
        Test.Run(1);

        Assert.InRange(caughtAt, letGoAt + 200, End);
        Assert.Equal(caughtAt, Scrolled);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void An_end_gives_way_can_be_grabbed_again_without_a_jump_and_springs_back()
    {
        Press(100, 10);
        MoveTo(100, 1800, frames: 10);
        Test.Run(0.4f);
        // The pointer went 1790 past the start, yet the content follows by 260 at most: beyond an
        // end it yields only in part.
        Assert.InRange(Scrolled, -260, -100);
        Release();

        Press(100, 500);
        float grabbedAt = Scrolled;
        // Grabbed while springing back, the content must stay where it was caught, and this small
        // move of 20 must not shift it either.
        MoveTo(100, 520);
        Assert.Equal(grabbedAt, Scrolled, 0.01f);
        Assert.True(grabbedAt < -50);

        Release();
        Test.Run(1);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void Locking_the_axis_during_a_drag_leaves_the_content_where_it_is()
    {
        Press(100, 500);
        MoveTo(100, 300, frames: 10);
        float lockedAt = Scrolled;

        // The press is still held, so the second move continues the same drag with no axis left to
        // scroll.
        list.Vertical = false;
        MoveTo(100, 100, frames: 10);

        Assert.True(lockedAt > 100);
        Assert.Equal(lockedAt, Scrolled);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_a_list_that_shrinks_comes_back_into_view()
    {
        MoveTo(100, 100);
        Turn(-50);
        Assert.Equal(End, Scrolled, 0.01f);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);

        // With 1400 scrolled away, y = 100 is 1500 in the content, which is button "7". The tap at
        // 700 is below the 600 long view and adds no click.
        Tap(100, 100);
        Tap(100, 700);
        Assert.Equal(["7"], Clicks);

        list.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(End / 2, Scrolled, 0.01f);

        // Two rows remain, 400 in a view of 600, so the only resting place is the start.
        foreach (Transform row in list.Content.Children[2..]) row.Owner.SetActive(false);
        Test.Run(1);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Theory]
    [InlineData("drag sideways", true, false)]
    [InlineData("drag up", false, true)]
    [InlineData("wheel", false, true)]
    public void A_row_inside_a_column_takes_only_sideways_drags(string input, bool rowMoves, bool columnMoves)
    {
        // As third child the row covers 400 to 600 of the column, so the pointer at y = 500 is
        // over both views.
        NewList(vertical: false, out ScrollView row).Spawn(list.Content).Transform.SiblingIndex = 2;
        Test.Step();

        if (input == "wheel")
        {
            MoveTo(400, 500);
            Turn(-1);
        }
        else
        {
            Press(400, 500);
            // Both drags are slanted, 200 along one axis and 30 along the other, so the larger
            // part has to decide which view moves.
            MoveTo(input == "drag up" ? 370 : 200, input == "drag up" ? 300 : 470, frames: 10);
        }

        Assert.Equal((rowMoves, columnMoves), (row.Content.AnchoredPosition.X < -100, Scrolled > 100));
    }

    void Turn(float notches)
    {
        Test.World.Pointer.Scroll(notches);
        Test.Run(1);
    }
}
