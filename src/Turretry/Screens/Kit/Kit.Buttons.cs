namespace Turretry;

public static partial class Kit
{
    const float HaloReach = 44f;

    /// <summary>Named after the term's last word. An empty term leaves the label to the page.</summary>
    public static SceneObject Button(string term, Hue hue, out KitButton button, Sprite? icon = null) =>
        NewButton(term, hue, ButtonShape.Box, icon, out button).Sized(380, 124);

    /// <summary>A button whose face holds whatever is given, placed within the face.</summary>
    public static SceneObject BlankButton(string name, Hue hue, out KitButton button, params IEnumerable<SceneObject> face)
    {
        SceneObject root = Button("", hue, out button).Named(name);
        button.Content.Holding(face);
        return root;
    }

    /// <summary>The one big button of a page, with a halo and a twinkle.</summary>
    public static SceneObject HeroButton(string term, Hue hue, out KitButton button, Sprite? icon = null)
    {
        SceneObject root = NewButton(term, hue, ButtonShape.Hero, icon, out button).Sized(580, 186);
        SceneObject halo = Halo(hue.Face.WithAlpha(0.4f), 48);
        button.Body.Holding(halo, Sparkle(54).OnCorner(22));
        halo.Transform.MoveToFirst();
        return root;
    }

    /// <summary>The page writes the price to the button's label; a null icon suits a price text that has its own.</summary>
    public static SceneObject PriceButton(string name, Hue hue, Sprite? currency, out KitButton button) =>
        Button("", hue, out button, currency).Named(name).Sized(280, 96);

    /// <summary>Two lines: what the button does, and under it a dark pill for what that costs.</summary>
    public static SceneObject CostButton(string term, Hue hue, Sprite? currency, out KitButton button, out Label cost)
    {
        SceneObject root = Button(term, hue, out button).Sized(420, 168);
        button.Label.Transform.Parent!.Owner.Filling(0, 8, 0, 62);
        button.Content.Holding(Chip(currency, Styles.Number, out cost).Sized(230, 56).OnBottomEdge(-42));
        return root;
    }

    public static SceneObject AdButton(string term, Hue hue, out KitButton button) => Button(term, hue, out button, Icons.Ad);

    /// <summary>A square button with a picture, and a caption under it when a term is given.</summary>
    public static SceneObject IconButton(string name, Hue hue, Sprite icon, out KitButton button, string term = "")
    {
        if (term.Length > 0)
            return BlankButton(name, hue, out button,
                Picture(icon).Filling(14, 12, 14, 40),
                Text(term, Styles.Caption).Sized(150, 42).OnBottomEdge(-28)).Sized(160, 162);

        SceneObject root = Button("", hue, out button, icon).Named(name).Sized(100, 104);
        button.Content.GetInChildren<IconLabelLayout>()!.IconShare = 0.74f;
        return root;
    }

    /// <summary>A side button; the button's label is the caption across its foot.</summary>
    public static SceneObject RoundButton(string term, Hue hue, Sprite icon, out KitButton button)
    {
        SceneObject root = NewButton(term, hue, ButtonShape.Round, icon, out button).Sized(130, 136);
        button.Style = Styles.Display(34);
        button.Content.GetInChildren<IconLabelLayout>()!.Destroy();
        button.Icon.Owner.Filling(19, 15, 19, 18);
        button.Label.Owner.Sized(170, 44).OnBottomEdge(4);
        return root;
    }

    public static SceneObject CloseButton(out KitButton button) =>
        IconButton("Close", Palette.Red, Shapes.Cross, out button).Sized(96, 100);

    /// <summary>Already in its place, at the bottom left of a page.</summary>
    public static SceneObject BackButton(out KitButton button) =>
        IconButton("Back", Palette.Blue, Icons.Back, out button).At(Margin, 1756, 170, 130);

    public static SceneObject PlusButton(out KitButton button) =>
        IconButton("Plus", Palette.Green, Shapes.Plus, out button).Sized(60, 62);

    public static SceneObject InfoButton(out KitButton button) =>
        NewButton("", Palette.Sky, ButtonShape.Round, Shapes.Info, out button).Named("Info").Sized(52, 55);

    /// <summary>Makes any piece, such as a tile or a card, a button that dips, sounds and lights up. Call it last.</summary>
    public static SceneObject Pressable(this SceneObject target, out Button button, float radius = 28f) => target
        .Holding(SceneObject.Ui("Light").Filling(3).OutOfLayout()
            .With(new Piece(KitArt.Rounded(radius)) { Additive = true }, out Piece light))
        .With(new Button(), out button)
        .With(new UI_React())
        .With(new UI_GenericButtonSFX())
        .With(new HoverLight(button, light));

    /// <summary>An unseen button over its whole parent, for "tap to continue".</summary>
    public static SceneObject TapArea(string name, out Button button) =>
        Group(name).With(new Button(), out button).With(new UI_GenericButtonSFX());

    /// <summary>Light round the parent's edge, for what can be claimed or is chosen. Put it behind the piece.</summary>
    public static SceneObject Halo(Color color, float radius = 28f) => SceneObject.Ui("Halo").Filling(-HaloReach).OutOfLayout()
        .With(new Piece(KitArt.Halo(radius, HaloReach)) { Additive = true, Color = color });

    public static SceneObject Toggle(out UI_ToggleButton toggle)
    {
        SceneObject root = Switch(out SceneObject on, out SceneObject off, out SceneObject knob).Pressable(out Button button, 34);
        return Wire(root, button, on, off, knob, out toggle);
    }

    /// <summary>A row of a settings list, named after its term. The whole row takes the press.</summary>
    public static SceneObject ToggleRow(Sprite icon, string term, out UI_ToggleButton toggle)
    {
        SceneObject row = Well(
                Picture(icon, 84).Pinned(MiddleLeft, 68, 2),
                Text(term, Styles.Heading.Left()).Filling(132, 4, 190, 0),
                Switch(out SceneObject on, out SceneObject off, out SceneObject knob).Pinned(MiddleRight, -96, 2))
            .Named(NameOf(term)).Sized(DialogContentWidth, 124).Pressable(out Button button);
        row.Require<UI_React>().scaleDownPressed = 0.985f;
        return Wire(row, button, on, off, knob, out toggle);
    }

    /// <summary>A switch with its name on a plate of its own, named after its term. The whole plate takes the press.</summary>
    public static SceneObject TogglePlate(string term, out UI_ToggleButton toggle)
    {
        SceneObject plate = DarkPanel(
                Text(term, Styles.Number).Filling(18, 0, 164, 14),
                Switch(out SceneObject on, out SceneObject off, out SceneObject knob).Pinned(MiddleRight, -92, -6))
            .Named(NameOf(term)).Sized(286, 116).Pressable(out Button button, 44);
        return Wire(plate, button, on, off, knob, out toggle);
    }

    static SceneObject Switch(out SceneObject on, out SceneObject off, out SceneObject knob) =>
        SceneObject.Ui("Toggle").Sized(136, 68).Holding(
            on = Drawn("On", KitArt.ToggleTrack(Palette.Green)).Filling().Inactive(),
            off = Drawn("Off", KitArt.ToggleTrack(Palette.Dark)).Filling(),
            knob = Drawn("Knob", Palette.Gray, (hue, size) => KitArt.Button(hue, size, ButtonShape.Round))
                .Centred(-34, 0, 72, 74));

    static SceneObject Wire(SceneObject root, Button button, SceneObject on, SceneObject off, SceneObject knob,
        out UI_ToggleButton toggle)
    {
        toggle = root.Add(new UI_ToggleButton { button = button, view_on = on, view_off = off });
        knob.Add(new ToggleKnob(toggle, knob.Require<Recolourable>()));
        return root;
    }

    static SceneObject NewButton(string term, Hue hue, ButtonShape shape, Sprite? icon, out KitButton button)
    {
        SceneObject root = SceneObject.Ui(term.Length > 0 ? NameOf(term) : "Button");
        button = new KitButton(root, hue, shape);
        (button.Icon.Sprite, button.Text.Term) = (icon, term);
        return root;
    }
}
