namespace Turretry;

public static class LocalizeExtensions
{
    const string Param = "Param";

    /// <summary>
    /// Shows a ready text where a term would be, so that a change of language does not bring the old term back.
    /// </summary>
    public static void SetText(this LocalisedText target, string text)
    {
        target.Term = Param;
        target.SetParameter(Param, text);
    }
}
