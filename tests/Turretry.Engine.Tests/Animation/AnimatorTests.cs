/*
 * Checks the animator by stepping a world in tenths of a second and comparing poses with values
 * worked out by hand. Clips move an object relative to where it was placed, and triggers and bools
 * decide when one state gives way to the next.
 */
namespace Turretry.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void Clips_play_around_wherever_the_object_is_placed_and_a_way_out_starts_from_the_present_pose()
    {
        using var game = new TestWorld();
        SceneObject card = SceneObject.Ui("Card").Moved(100, 0);
        Animator animator = card.Add(new Animator(
            new AnimatorState("In",
                new AnimationClip("Card_In").Move(card, new Vector2(-60, 0), default, 1f, Ease.Linear).Fade(card, 0, 1, 1f)),
            new AnimatorState("Out", new AnimationClip("Card_Out").Move(card, null, new Vector2(40, 0), 0.5f, Ease.Linear))));
        card.Spawn();

        animator.Play("In");
        Assert.Equal((40f, 0f), (card.Transform.Position.X, card.Require<CanvasGroup>().Alpha));
        card.Moved(500, 0);
        game.Step(5, 0.1f);
        // Halfway through, the offset is -30, and it follows the new place: 500 - 30 = 470.
        Assert.Equal(470f, card.Transform.Position.X, 0.01f);

        animator.SetTrigger("Out");
        game.Step(2, 0.1f);
        // One of the two steps goes on changing state. The other covers a fifth of the way from
        // -30 to 40, which is -16.
        Assert.Equal(484f, card.Transform.Position.X, 0.01f);
        Assert.Equal(1f, card.Require<CanvasGroup>().Alpha);

        card.SetActive(false);
        // Switched off, the card is back where it was placed, without any offset.
        Assert.Equal(500f, card.Transform.Position.X);
    }

    [Fact]
    public void A_state_waits_for_its_bool_before_it_goes_on_to_a_loop()
    {
        using var game = new TestWorld();
        SceneObject hand = SceneObject.Ui("Hand");
        AnimationClip bob = new AnimationClip("Bob", loops: true)
            .Scale(hand, 1f, 2f, 0.2f, Ease.Linear).Scale(hand, null, 1f, 0.2f, Ease.Linear, delay: 0.2f);
        Animator animator = hand.Add(
            new Animator(new AnimatorState("In", new AnimationClip("Wait").Lasting(0.1f), "Loop", "IsLoop"),
                new("Loop", bob)) { FirstState = "In" });
        hand.Spawn();

        game.Run(1f);
        Assert.Equal("In", animator.Current!.Name);
        animator.SetBool("IsLoop", true);
        // One step enters the loop and seven run it for 0.7 seconds. The loop lasts 0.4, so it
        // stands at 0.3, halfway down from 2 to 1.
        game.Step(1 + 7, 0.1f);
        Assert.Equal(1.5f, hand.Transform.LocalScale.X, 0.01f);
    }
}
