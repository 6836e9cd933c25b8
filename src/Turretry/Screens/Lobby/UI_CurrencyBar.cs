/*
 * Shows the coin and gem amounts and keeps them current by listening to OnCurrencyChange.
 * OnStartShow has to come first: it resolves the injected currency system that RefreshText reads,
 * then subscribes, fills in the amounts and binds the plus buttons. A press on one leaves the spin
 * and battle pass overlays and opens the shop at the matching section.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>The coin and gem counters, each with a way to its shelf in the shop.</summary>
public sealed class UI_CurrencyBar : ViewElementLifeCycle, IViewElementInjectable
{
    public static readonly Template<ViewElement> Template = new("CurrencyBar", Build);

    public required Button gemBtn, coinBtn;
    public required JuicyText counterText_Gem, counterText_Coin;
    [Inject] CurrencySystem currencySystem = null!;

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        // Taking the handler off first keeps it subscribed once, however often the bar is shown;
        // removing one that is not there does nothing.
        currencySystem.OnCurrencyChange -= RefreshText;
        currencySystem.OnCurrencyChange += RefreshText;
        RefreshText();

        // Read at each show, so an unlock that happens while the bar is up appears at the next
        // show.
        gemBtn.Owner.SetActive(UI_NavigationBar.IsUnlocked);
        coinBtn.Owner.SetActive(UI_NavigationBar.IsUnlocked);
        gemBtn.OnClick.Rebind(() => GoToShop(UI_Shop.ScrollSection.Gem));
        coinBtn.OnClick.Rebind(() => GoToShop(UI_Shop.ScrollSection.Coin));
    }

    public void RefreshText()
    {
        // While gains are held back the counters keep their old text, even when OnStartShow calls,
        // and a later call has to bring them up to date.
        if (UIManager.instance.holdsBackGains) return;
        counterText_Coin.SetTextInstant(currencySystem[Currency.Type.Coin].formattedAmountText);
        counterText_Gem.SetTextInstant(currencySystem[Currency.Type.Gem].formattedAmountText);
    }

    static void GoToShop(UI_Shop.ScrollSection section)
    {
        Overlays.Leave(SpinPage);
        Overlays.Leave(BattlePass);
        UI_Shop.SetPageAndScrollToSection(section);
    }

    // The buttons have a holder of their own, so that a page on which they would be dead can hide them.
    static SceneObject Build() => Kit.Group("CurrencyBar",
            Kit.Counter(Icons.Coin, out Label coins).Named("Coins").At(0, 0, 300, 66),
            Kit.Counter(Icons.Gem, out Label gems).Named("Gems").At(320, 0, 284, 66),
            Kit.Group("Shortcuts",
                Kit.PlusButton(out KitButton moreCoins).Named("CoinPlus").CentreAt(272, 33),
                Kit.PlusButton(out KitButton moreGems).Named("GemPlus").CentreAt(576, 33)))
        .With(new CanvasGroup())
        .With(new UI_CurrencyBar
        {
            coinBtn = moreCoins, gemBtn = moreGems, counterText_Coin = Juicy(coins), counterText_Gem = Juicy(gems),
        })
        .SlidesFrom(Side.Top, 160)
        .Unique();

    static JuicyText Juicy(Label amount) => amount.Owner.Filling(76, 0, 60, 0).Add(new JuicyText());
}
