namespace Turretry;

/// <summary>Shows several terms, one after another, in the label beside it.</summary>
public sealed class LocalizeStringCombine : Component
{
    public required string[] terms;
    public bool needFontMatPrefix = true;

    string? lastLanguage;

    /// <summary>A term without a translation stands for itself, which is how blanks and signs get in between.</summary>
    public static string Combine(Label targetText, string[] terms, bool needFontMatPrefix = true, string? language = null) =>
        (needFontMatPrefix ? FontMatCorrector.GetPrefix(targetText) : "")
        + string.Concat(terms.Select(term => Localisation.Find(term, language) is { Length: > 0 } text ? text : term));

    public void Set()
    {
        if (lastLanguage == Localisation.Language) return;
        lastLanguage = Localisation.Language;
        Label text = Owner.Require<Label>();
        text.Text = Combine(text, terms, needFontMatPrefix);
    }

    protected override void OnWake() => Localisation.LanguageChanged += Set;

    protected override void OnEnable() => Set();

    protected override void OnDestroy() => Localisation.LanguageChanged -= Set;
}
