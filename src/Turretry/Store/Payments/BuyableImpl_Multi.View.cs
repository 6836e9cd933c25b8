/*
 * Draws the card of an item that can be paid for in several ways, and keeps its red dot in step.
 * Init, a page that closes and the countdown routine all lead to UpdateView, which works out price
 * text, countdown, colours and the stored notify flag anew from the day's claims and the purse.
 * The countdown runs only while there is something to count, and stops when another page than the
 * shop is shown.
 */
namespace Turretry;

public sealed partial class BuyableImpl_Multi
{
    public const string PP_isItemNeedToNotify = "IsItemNeedToNotify";

    /// <summary>Behind the item's picture.</summary>
    public Image? background;
    public Sprite? free_bg_sprite, normal_bg_sprite;
    public required Label countDownText;

    /// <summary>Stands in the countdown's place while there is nothing to count.</summary>
    public SceneObject? readyText;
    public SceneObject? reddot;

    Routine? countDown;

    /// <summary>
    /// Rounded up: at 22:30 it gives 2, and through the last hour 1.
    /// </summary>
    static int HoursToMidnight => (int)Math.Ceiling((WallClock.Today.AddDays(1) - WallClock.Now).TotalHours);

    /// <summary>Stored, so that the lobby's dots can ask while the shop is closed.</summary>
    public static bool GetProductIsNeedToNotify(string id) => PlayerPrefsProvider.GetInt(PP_isItemNeedToNotify + id, 0) == 1;

    public void SetProductNeedToNotify(bool isNeeded)
    {
        // Compared before the write, since afterwards the two would be equal and the dots would
        // not be refreshed.
        bool changes = isNeeded != GetProductIsNeedToNotify(buyable.id);
        PlayerPrefsProvider.SetInt(PP_isItemNeedToNotify + buyable.id, isNeeded ? 1 : 0);
        reddot?.SetActive(isNeeded);
        if (changes) UI_Notify.Refresh();
    }

    public override void Init()
    {
        // The rules also run without any pages.
        if (ViewController.Instance is { } pages)
        {
            // Removed first, so that a second Init does not subscribe twice.
            pages.OnOverlayPageLeave -= NeedToRefresh;
            pages.OnOverlayPageLeave += NeedToRefresh;
            pages.OnViewPageChange -= CheckTimer;
            pages.OnViewPageChange += CheckTimer;
        }
        UpdateView();
    }

    public override void UpdateView()
    {
        UpdatePriceText();
        CheckShowCountDownText();

        // Tokens count as no money: a price in ChestEpicToken turns the card yellow and sets the
        // dot, one in gems does not.
        bool costsNoMoney = isFreeClaimable || isAdClaimable
            || GetPriceCurrencyUsageData().type is not (Currency.Type.Gem or Currency.Type.Coin);
        if ((costsNoMoney ? free_bg_sprite : normal_bg_sprite) is { } sprite) background?.Sprite = sprite;
        if (buyable.btn is KitButton button) button.Hue = costsNoMoney ? Palette.Yellow : Palette.Green;
        SetProductNeedToNotify(costsNoMoney);
    }

    public void NeedToRefresh(object? sender, ViewPageEventArgs e) => UpdateView();

    public void CheckTimer(object? sender, ViewPageEventArgs e)
    {
        if (e.currentViewPage.name != PlexaneNames.ViewPages.Shop) countDown?.Stop();
    }

    void CheckShowCountDownText()
    {
        // With both claims supported, a used free claim counts down even while the ad is still
        // open; an unused one hides the countdown.
        bool counts = !isFreeClaimable && (isSupportFree || (isSupportRewardedAD && !isAdClaimable));
        countDownText.Text = counts ? Localisation.Translate("Store/free_in_time", ("time", HoursToMidnight)) : "";
        countDownText.Owner.SetActive(counts);
        readyText?.SetActive(!counts);

        // The routine itself comes back here through UpdateView, so a running one is kept instead
        // of starting a second.
        if (!counts) countDown?.Stop();
        else if (countDown is not { IsRunning: true }) countDown = RoutineManager.Instance?.StartRoutine(CountDownUpdate());
    }

    // The whole card follows the hour, or at midnight "Free" would stand under "Free in 1h".
    IEnumerator CountDownUpdate()
    {
        while (true)
        {
            (DateTime day, int hours) = (WallClock.Today, HoursToMidnight);
            yield return Yielders.GetWaitForSeconds(1f);
            // The day is compared too, because a clock moved by exactly one day leaves the hours
            // equal.
            if ((day, hours) != (WallClock.Today, HoursToMidnight)) UpdateView();
            else if (IsActiveAndEnabled) UpdatePriceText();
        }
    }
}
