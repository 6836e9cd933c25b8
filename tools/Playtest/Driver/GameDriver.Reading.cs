namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    const float FaintestReadable = 0.05f;

    /// <summary>
    /// The interface's texts that are in view, without their tags, in tree order. A page behind an overlay counts.
    /// </summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels().Select(WordsOf)];

    /// <summary>Visible texts that do not fit their box, or that run off the screen outside a list.</summary>
    public IReadOnlyList<string> ClippedTexts => [.. VisibleLabels().Where(IsClipped).Select(Describe)];

    /// <summary>
    /// Terms that had no text, and visible texts with a term's key, a placeholder or a letter that the font lacks.
    /// </summary>
    public IReadOnlyList<string> UntranslatedTexts =>
        [.. VisibleLabels().Where(IsUnfinished).Select(Describe), .. Localisation.MissingTerms];

    /// <summary>Whether a visible text holds these words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    public GameDriver WaitForText(string words, float seconds = Patience) =>
        WaitUntil(() => Shows(words), seconds, $"the text \"{words}\"");

    /// <summary>The live components of a type, for checking on the game. It walks the whole scene.</summary>
    public IReadOnlyList<T> All<T>() where T : Component
    {
        World.MakeCurrent();
        return World.Scenes.FindAll<T>().FindAll(component => component.IsActiveAndEnabled);
    }

    public T Find<T>() where T : Component =>
        All<T>() is [var first, ..] ? first : throw Stuck($"There is no live {typeof(T).Name}.");

    IEnumerable<Label> VisibleLabels() => All<Label>().Where(label =>
        UiNodeState.Of(label.Transform) is { IsHidden: false } state
        && state.Alpha * label.Color.A >= FaintestReadable
        && label.GetInParents<Canvas>() is not null
        && WordsOf(label).Length > 0
        && CoveredBy(label).Overlaps(state.Clip));

    static bool IsClipped(Label label)
    {
        if (label.Layout.Overflows) return true;
        Rect covered = CoveredBy(label), allowed = Screen.Bounds.Grow(1f);
        return label.GetInParents<ScrollView>() is null && !(allowed.Contains(covered.Min) && allowed.Contains(covered.Max));
    }

    static bool IsUnfinished(Label label) =>
        label.Text.Contains("{[", StringComparison.Ordinal)
        || (WordsOf(label) is var words && words.Contains('/') && Localisation.Has(words))
        || label.Layout.MissingCharacters.Any();

    static Rect CoveredBy(Label label)
    {
        (Rect lines, Matrix3x2 toCanvas) = (label.Layout.Bounds, label.RectTransform.ToCanvas);
        return Rect.Around(Vector2.Transform(lines.Center, toCanvas), lines.Size * DrawList.ScaleOf(toCanvas));
    }

    static string WordsOf(Label label) => label.Layout.PlainText.Trim();

    static string Describe(Label label) => $"{PathOf(label.Owner)}: {WordsOf(label)}";
}
