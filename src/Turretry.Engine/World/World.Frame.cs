/*
 * Runs one frame in a fixed order, moving the clock first because the fixed steps, tweens,
 * animators, particles and sound all take their time from it.
 */
namespace Turretry.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame that comes <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        Scenes.LoadPending();

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Ui.Input.Dispatch(Pointer);

        Components.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Components.RunFixedUpdates();
            Routines.ResumeAfterFixedStep();
        }

        Components.RunUpdates();
        Routines.ResumeDue();
        Tweens.Step(Clock);
        for (int i = 0; i < Animators.Count; i++) Animators[i].Step(Clock);
        Particles.Step(Clock);
        Triggers.Step();

        Components.RunStarts();
        Components.RunLateUpdates();
        // Runs between the late updates and Draw, so that the picture shows sizes that changed in
        // this frame.
        Ui.UpdateLayouts();

        if (DrawsEveryFrame) Draw();
        Routines.ResumeAtEndOfFrame();
        // Real time, so sound goes on at its own pace when Scale is 0.
        Audio.Step(Clock.RealDelta);
        Preferences.CommitIfAsked();
    }
}
