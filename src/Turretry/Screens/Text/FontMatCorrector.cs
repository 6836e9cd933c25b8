namespace Turretry;

/// <summary>For languages whose letters the usual fonts lack.</summary>
public sealed class FontMatCorrector : SceneSingleton<FontMatCorrector>
{
    public const string fontTerm = "Language/TextFont";

    /// <summary>The tag that opens a text in the current language's font; empty when that needs none.</summary>
    public static string GetPrefix(Label text)
    {
        string font = Localisation.Find(fontTerm) ?? "";
        string material = MaterialOf(text).Replace(text.Style.Font, font);
        return font.Length == 0 ? "" : $"<font=\"{font}\" material=\"{material}\">";
    }

    /// <summary>The font's name followed by the way that it is painted.</summary>
    public static string MaterialOf(Label text) => text.Style.Font + (text.Style.Outline > 0f ? " Outline" : " Plain");
}
