/*
 * Checks what the player sees and hears: counting text, gradients, palette colours, button sounds,
 * muting and sound-effect sources. Content comes from memory, so tests add the JSON for mixers and
 * clips before loading it. Show puts an element on a canvas that receives pointer input, and
 * pointer actions take effect in the frames stepped afterwards. Results are read from components,
 * drawn vertices, the mixer or the list of reported clips.
 */
using Timing = Tamberlo.SimpleSFXPlayer.PlayTiming;

namespace Libraries.Tests;

public class PresentationTests : IDisposable
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    readonly MemoryContent content = new();
    readonly TestWorld world;

    public PresentationTests() => world = new TestWorld(clock => new Platform { Clock = clock, Content = content });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_count_punches_its_way_down_and_comes_to_rest_on_its_target()
    {
        SceneObject text =
            SceneObject.Ui("Text").With(new Label { Text = "120" }, out var label).With(new JuicyText(), out var juicy).Spawn();
        juicy.SetNumberAnimation(100, 1f, extraTextInEnd: "%");

        world.Run(0.5f);
        // The count starts from the label's own text: halfway from 120 to 100 is 110, and the
        // range allows for easing and frame timing.
        Assert.InRange(int.Parse(label.Text.TrimEnd('%')), 105, 115);
        Assert.True(text.Transform.LocalScale.X > 1.5f && label.Color.A < 0.5f);

        // Runs beyond the 1 s count so that the last punch of scale and alpha can settle.
        world.Run(1.2f);
        Assert.Equal(("100%", Vector3.One, 1f), (label.Text, text.Transform.LocalScale, label.Color.A));
    }

    /// <summary>
    /// Values are the red of the corners bottom left, top left, top right, bottom right. Local
    /// diagonal runs from 1 at top left to 0 at bottom right with 0.5 at the other two; the global
    /// diagonal case expects the numbers of a vertical gradient.
    /// </summary>
    [Theory]
    [InlineData(GradientMode.Global, GradientDir.DiagonalLeftToRight, new[] { 0f, 1f, 1f, 0f })]
    [InlineData(GradientMode.Global, GradientDir.Horizontal, new[] { 1f, 1f, 0f, 0f })]
    [InlineData(GradientMode.Local, GradientDir.Vertical, new[] { 0f, 1f, 1f, 0f })]
    [InlineData(GradientMode.Local, GradientDir.DiagonalLeftToRight, new[] { 0.5f, 1f, 0.5f, 0f })]
    public void A_gradient_starts_at_the_top_or_left(GradientMode mode, GradientDir direction, float[] clockwiseFromBottomLeft)
    {
        Show(SceneObject.Ui("Face").With(new Image { Sprite = Sprite.White })
            .With(new Gradient { GradientMode = mode, GradientDir = direction }));
        world.World.Draw();

        Assert.Equal(clockwiseFromBottomLeft, world.World.DrawList.Vertices.ToArray().Select(vertex => vertex.Color.X));
    }

    [Fact]
    public void A_control_takes_its_palettes_colour_for_each_state()
    {
        var (gradient, button) = (new Gradient(), new Button());
        // Only the normal and disabled colours are set, yet hovering and pressing are expected to
        // give 0.55 and 0.6.
        var palette = new SelectablePalette { normalColorV1 = Grey, disabledColorV1 = Color.Black };
        Show(SceneObject.Ui("Button").With(button).With(new PaletteControl { palette = palette, gradient = gradient }));
        PointerState pointer = world.World.Pointer;

        // The two frames let the pointer or state change reach the control before its colour is
        // read.
        float RedAfter(Action act)
        {
            act();
            world.Step(2);
            return gradient.Vertex1.R;
        }

        Assert.Equal(0.5f, gradient.Vertex1.R);
        Assert.Equal(0.55f, RedAfter(() => pointer.MoveTo(Screen.Size / 2f)));
        Assert.Equal(0.6f, RedAfter(pointer.Press));
        // The pointer is still pressing the button here, so disabled has to win over pressed.
        Assert.Equal(0f, RedAfter(() => button.Interactable = false));
    }

    [Fact]
    public void A_button_sounds_on_press_and_release_unless_its_group_is_off()
    {
        (AudioClip down, AudioClip up) = (Clip("down"), Clip("up"));
        List<AudioClip?> played = [];
        SimpleSFXPlayer.OnPlaySfx = played.Add;
        Show(SceneObject.Ui("Button").With(new CanvasGroup(), out var group).With(new Button()).With(new SimpleSFXPlayer
        {
            playerModules = [new(Timing.OnEnable, up), new(Timing.OnClickDown, down), new(Timing.OnClickDown, up),
                new(Timing.OnClickUp, up)],
        }));

        foreach (bool interactable in (bool[])[true, false])
        {
            // The second pass repeats the same click with the group off and must add nothing.
            group.Interactable = interactable;
            world.World.Pointer.MoveTo(Screen.Size / 2f);
            world.World.Pointer.Press();
            world.World.Pointer.Release();
            world.Step(3);
        }

        Assert.Equal([down, up], played);
    }

    [Fact]
    public void Muting_silences_the_groups_is_stored_and_is_undone_even_by_a_new_service()
    {
        const string Path = "data/SimpleAudio/Mixer.json";
        content.Add(Path, """{ "groups": [{ "name": "Music", "decibels": -6 }, { "name": "Sfx" }] }""");
        // The level changes made by SimpleAudio are read through this object, so both must work on
        // the same mixer.
        AudioMixer mixer = AudioMixer.Load(Path);

        SimpleAudio.Instance.IsMusicMute = true;
        Assert.Equal((-80f, 0f, 1),
            (mixer.GetParameter("Music"), mixer.GetParameter("Sfx"), world.World.Preferences.GetInt("IsMusicMute", 0)));

        // The replacement service never saw the original -6 dB, so that level must be kept
        // somewhere that outlives the service.
        SimpleAudio.Instance.Owner.Destroy();
        SimpleAudio.Instance.IsMusicMute = false;
        Assert.Equal(-6f, mixer.GetParameter("Music"));
    }

    [Fact]
    public void Sound_effects_use_their_sources_again()
    {
        AudioClip clip = Clip("blip");
        for (int i = 0; i < 3; i++)
        {
            SimpleAudio.Instance.PlaySFX(clip);
            SimpleAudio.Instance.PlaySFX(clip);
            // Two seconds let both clips end, so each round can reuse the two sources; without
            // reuse there would be six.
            world.Run(2f);
        }

        Assert.Equal(2, SimpleAudio.Instance.Owner.GetAll<AudioSource>().Count);
    }

    /// <summary>
    /// The files must be in place before Named is called, and the wait ensures the clip is ready
    /// for use. One test calls this twice, so adding the instruments again has to be accepted.
    /// </summary>
    AudioClip Clip(string name)
    {
        content.Add("sounds/instruments.json", """{ "tone": { "partials": [[1, 1, 9]] } }""")
            .Add($"sounds/{name}.json",
                """{ "step": 0.2, "peak": 0.5, "tracks": [{ "instrument": "tone", "notes": ["A4"] }] }""");
        AudioClip clip = AudioClip.Named(name);
        AudioClip.WaitUntilAllReady();
        return clip;
    }

    void Show(SceneObject element)
    {
        SceneObject.Ui("Canvas").With(new Canvas()).With(new Raycaster()).Holding(element).Spawn();
        world.Step();
    }
}
