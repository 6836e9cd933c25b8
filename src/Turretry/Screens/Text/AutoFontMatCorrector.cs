namespace Turretry;

/// <summary>Wraps every translation of the text beside it in the current language's font.</summary>
public sealed class AutoFontMatCorrector : Component
{
    public string originMatName { get; private set; } = "";
    public string originFontName { get; private set; } = "";

    protected override void OnWake()
    {
        var text = Owner.Require<LocalisedText>();
        (originMatName, originFontName) = (FontMatCorrector.MaterialOf(text.Label), text.Label.Style.Font);
        text.Localising += () => (text.Prefix, text.Suffix) = (FontMatCorrector.GetPrefix(text.Label), "</font>");
        text.Apply();
    }
}
