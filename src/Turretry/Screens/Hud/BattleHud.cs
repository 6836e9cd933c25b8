/*
 * Shows the level's number and a running coin count at the top of the battle screen. OnStartShow
 * sets the level and resets the count to zero. OnLateUpdate then polls EnemyManager and redraws
 * the count when it differs from shownCoins.
 */
namespace Turretry;

/// <summary>The level that is being fought, and the coins that it has paid so far.</summary>
public sealed class BattleHud : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new("BattleHud", () => Kit.Group("Hud",
            Kit.DarkPanel(Kit.Text("Battle/Level", Styles.Button, out LocalisedText level).Filling(20, 4, 20, 18))
                .At(390, 28, 300, 112),
            Kit.Counter(Icons.Coin, out Label coins).At(34, 47, 250, 66))
        .With(new BattleHud { levelText = level, coinText = coins })
        .SlidesFrom(Side.Top, 160));

    public required LocalisedText levelText;
    public required Label coinText;

    int shownCoins;

    public override void OnStartShow()
    {
        levelText.SetParameter("level", GameSaveManager.Instance.LevelProgress);
        Show(0);
    }

    protected override void OnLateUpdate()
    {
        int coins = EnemyManager.instance.GetRewardAmount(Currency.Type.Coin);
        if (coins == shownCoins) return;
        Show(coins);
        // Finishes a pop that is still running, so that quick gains do not stack tweens.
        coinText.Transform.CompleteTweens();
        coinText.Transform.TweenScale(1f, 0.15f).From(1.2f);
    }

    void Show(int coins)
    {
        shownCoins = coins;
        // Formatted on the stack, without making a string here; 2,147,483,647 needs 13 characters.
        Span<char> text = stackalloc char[16];
        coins.TryFormat(text, out int length, "N0");
        coinText.SetText(text[..length]);
    }
}
