namespace Turretry;

/// <summary>Shows one of two looks: that of an ad to be watched, or that of the hand of Midas, which skips it.</summary>
public sealed class UI_HandOfMidasViewSwitcher : Component
{
    public required SceneObject adView, vipView;

    protected override void OnEnable()
    {
        bool skipsAds = GameSaveManager.Instance.GetIsHandOfMidasAvailable();
        vipView.SetActive(skipsAds);
        adView.SetActive(!skipsAds);
    }
}
