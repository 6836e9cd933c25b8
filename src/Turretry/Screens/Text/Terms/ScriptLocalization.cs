/*
 * Turns the keys of terms into texts through one private method, Of, which hands the key to
 * Localisation.Translate. The properties here use keys without a group, while the nested Turret
 * class puts its group before a slash and reaches the same Of. A string that a caller has kept
 * doesn't change with the language; the property has to be read again.
 */
namespace Turretry;

/// <summary>The terms that code may ask for, each as its translation in the current language, placeholders unfilled.</summary>
public static partial class ScriptLocalization
{
    public static string AppName => Of("AppName");
    public static string AutoClose => Of("AutoClose");
    public static string Back => Of("Back");
    public static string Bag => Of("Bag");
    public static string Cancel => Of("Cancel");
    public static string Claim => Of("Claim");
    public static string Claimed => Of("Claimed");
    public static string ComingSoon => Of("ComingSoon");
    public static string Confirm => Of("Confirm");
    public static string CurrencyMark => Of("CurrencyMark");
    public static string Exit => Of("Exit");
    public static string Finish => Of("Finish");
    public static string Free => Of("Free");
    public static string Goto => Of("Goto");
    public static string Info => Of("Info");
    public static string Merge => Of("Merge");
    public static string Nav_GameEvent => Of("Nav_GameEvent");
    public static string Nav_Home => Of("Nav_Home");
    public static string Nav_Store => Of("Nav_Store");
    public static string Nav_Talent => Of("Nav_Talent");
    public static string NoThanks => Of("NoThanks");
    public static string OK => Of("OK");
    public static string Param => Of("Param");
    public static string Probability => Of("Probability");
    public static string Received => Of("Received");
    public static string Result => Of("Result");
    public static string Skip => Of("Skip");
    public static string Tap => Of("Tap");
    public static string Unlock => Of("Unlock");
    public static string Unlocked => Of("Unlocked");

    /// <summary>
    /// Private, yet open to the nested classes, since a nested type sees the private members of the
    /// type around it. A change here reaches the grouped terms as well.
    /// </summary>
    static string Of(string term) => Localisation.Translate(term);
}
