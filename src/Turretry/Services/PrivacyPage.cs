/*
 * Opens the publisher's privacy address in the platform's browser, or the bundled page when
 * PrivacyUri is null.
 */
namespace Turretry;

public static class PrivacyPage
{
    public const string BundledPath = "web/privacy.html";

    public static void Open()
    {
        IBrowser browser = World.Current.Platform.Browser;
        if (ServiceSettings.Current.PrivacyUri is { } address) browser.Open(address);
        else browser.OpenBundled(BundledPath);
    }
}
