/*
 * Checks how clicks made between two frames are spread over the frames that follow.
 */
namespace Turretry.Engine.Tests;

public sealed class PointerTests
{
    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_held_for_a_frame_where_they_happened()
    {
        using var test = new TestWorld();
        PointerState pointer = test.World.Pointer;
        foreach (float x in new[] { 10f, 20f })
        {
            pointer.MoveTo(new Vector2(x, 0));
            pointer.Press();
            pointer.Release();
        }
        pointer.MoveTo(new Vector2(30, 0));

        // Both clicks are queued before the first step. Each takes two frames, one held and one
        // released, at its own x; the move to 30 shows in the fifth.
        List<(bool Pressed, bool Held, bool Released, float X)> frames = [];
        for (int i = 0; i < 5; i++)
        {
            test.Step();
            frames.Add((pointer.WasPressed, pointer.IsHeld, pointer.WasReleased, pointer.Position.X));
        }

        Assert.Equal(
            [(true, true, false, 10), (false, false, true, 10), (true, true, false, 20), (false, false, true, 20),
                (false, false, false, 30)],
            frames);
    }
}
