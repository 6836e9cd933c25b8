namespace Turretry;

/// <summary>
/// A button that draws itself in any colour and size: it lights up, sinks when pressed, and greys when disabled.
/// </summary>
public sealed class KitButton : Button
{
    const float HoverStrength = 0.2f;
    const float DisabledOpacity = 0.6f;

    readonly Piece face, light;
    readonly CanvasGroup contentGroup;
    (Hue Hue, ButtonPose Pose, float Height, TextStyle? Style) shown;

    internal KitButton(SceneObject root, Hue hue, ButtonShape shape)
    {
        (Hue, Shape) = (hue, shape);
        face = new Piece(Art);
        light = new Piece(Art) { Additive = true, Color = Color.Clear };
        Content = SceneObject.Ui("Content").Filling().With(new CanvasGroup(), out contentGroup);
        Body = Kit.Group("Body", SceneObject.Ui("Face").Filling().With(face).With(light), Content);
        Content.Holding(Kit.IconAndLabel(null, Styles.Button, out Image icon, out LocalisedText text).Filling());
        (Icon, Text) = (icon, text);
        root.Holding(Body).With(this).With(new UI_React { root = Body.Transform }).With(new UI_GenericButtonSFX())
            .With(new HoverLight(this, light, HoverStrength));
    }

    public Hue Hue { get; set; }
    public ButtonShape Shape { get; }

    /// <summary>Null suits the lettering to the button's height.</summary>
    public TextStyle? Style { get; set; }

    /// <summary>Off keeps the colours while the button takes no presses.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Left of the label; without a sprite it takes no room.</summary>
    public Image Icon { get; }

    public LocalisedText Text { get; }
    public Label Label => Text.Label;

    /// <summary>What dips under a press.</summary>
    public SceneObject Body { get; }

    /// <summary>The face, less the lip. What it holds sinks and greys with the button.</summary>
    public SceneObject Content { get; }

    protected override void OnEnable() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    Sprite Art(Vector2 size) => KitArt.Button(Hue, size, Shape, shown.Pose);

    void Refresh()
    {
        ButtonPose pose = State switch
        {
            ControlState.Disabled when GreysWhenDisabled => ButtonPose.Disabled,
            ControlState.Pressed => ButtonPose.Down,
            _ => ButtonPose.Up,
        };
        float height = RectTransform.Size.Y;
        if (shown == (Hue, pose, height, Style)) return;
        shown = (Hue, pose, height, Style);

        face.Redraw();
        light.Redraw();
        float sink = pose == ButtonPose.Down ? KitArt.ButtonTravel(Shape, height) : 0f;
        Content.Filling(0, sink, 0, KitArt.ButtonLip(Shape, height) - sink);
        contentGroup.Alpha = pose == ButtonPose.Disabled ? DisabledOpacity : 1f;

        float size = Shape == ButtonShape.Hero ? MathF.Min(height * 0.56f, 112) : Math.Clamp(height * 0.46f, 30, 56);
        TextStyle style = Style ?? Styles.Display(MathF.Round(size));
        Label.Style = Hue == Palette.White && pose != ButtonPose.Disabled ? style.Inked() : style;
    }
}
