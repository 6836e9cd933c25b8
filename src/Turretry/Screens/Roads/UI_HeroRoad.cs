/*
 * Lists the prize of each player level under a banner with the player's level and experience.
 * Prizes numbers the rewards from the settings, the rows come from the LevelPrizePage base in
 * item_cache, and the class adds the save lookups, the header figures and the answer to a press.
 * Build makes the scene and hands its parts to the component; OnStartShow then refreshes before it
 * scrolls.
 */
namespace Turretry;

/// <summary>A prize for every player level.</summary>
public sealed class UI_HeroRoad() : LevelPrizePage(PlexaneNames.ViewPages.HeroRoad)
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.HeroRoad, Build);

    public required Label levelText, experienceText;
    public required Slider experienceBar;
    public required LocalisedText nextPrizeText;

    /// <summary>
    /// Levels count from 1 and the array from 0, so entry 0 becomes the prize of level 1. The list
    /// is built anew at each read, so keep it in a local where it is needed more than once.
    /// </summary>
    protected override IReadOnlyList<HeroRoadSystem.GrowthFundRewardData> Prizes =>
        [.. heroRoadSetting.GetRewardArray().Select((prize, i) => new HeroRoadSystem.GrowthFundRewardData(i + 1, prize))];

    public override void OnStartShow()
    {
        base.OnStartShow();
        RefreshView(false);
        // Rows run from the highest level down, so the last one is level 1. Centring it gives the
        // scroll its starting point before ScrollToLatest picks the target.
        scrollView.CentreOn(item_cache[^1].RectTransform);
        ScrollToLatest();
    }

    public override void RefreshView(bool isScrollToLatest)
    {
        base.RefreshView(isScrollToLatest);
        HeroRoadSystem.PlayerLevelData player = heroRoadSetting.GetCurrentPlayerLevelData();
        int needed = heroRoadSetting.GetPlayerLevelUp_RequireEXP(player.level);
        levelText.Text = player.level.ToString();
        experienceBar.Value = player.levelUpProgress;
        // Progress is a fraction of the current level, so it is multiplied back into points: 0.25
        // with 200 needed reads 50/200.
        experienceText.Text = $"{Maths.RoundToInt(player.levelUpProgress * needed)}/{needed}";
        // With a row per level, the row count is also the highest level that has a prize. Given 50
        // rows, level 49 announces level 50, and level 50 switches to the coming-soon text.
        nextPrizeText.Term = player.level < item_cache.Count ? "System/HeroRoad_Next" : "System/HeroRoad_ComingSoon";
        nextPrizeText.SetParameter("level", player.level + 1);
    }

    protected override bool IsClaimed(int level) => Save.GetHeroRoadStatus_IsClaimed(level);

    protected override void MarkClaimed(int level) => Save.SetHeroRoadStatusClaimed(level);

    /// <summary>To the highest level that waits, else the highest reached, else level 1.</summary>
    public void ScrollToLatest() =>
        ScrollTo(item_cache.Find(row => row.IsWaiting) ?? item_cache.Find(row => row.isAvailableToClaim) ?? item_cache[^1]);

    protected override void ScrollToWaiting() => ScrollToLatest();

    protected override void OnRowClick(UI_HeroRoad_Reward_Item row, CurrencyUsageData prize)
    {
        // A row that is already claimed or not yet reached pays nothing and only names its
        // currency.
        if (row.IsWaiting) Pay(row, prize);
        else UI_MessageBubble.Show(currencySystem[prize.type].DisplayName, row.Transform, UI_MessageBubble.TriPosition.Down,
            xOffset: 120, yOffset: -50);
    }

    static SceneObject Build()
    {
        // Built before the frame because its out variables (bar, experience, level) are needed
        // when the component is filled in below.
        SceneObject header = Kit.Group("Header",
            Kit.Banner(Palette.Blue.Shade, Palette.Sky.Face, BannerHeight,
                Kit.Picture(Icons.Trophy, 290).CentreAt(860, 272).Bobbing(10),
                Kit.Picture(Icons.CoinPile, 160).CentreAt(704, 364),
                Kit.Picture(Icons.GemPile, 150).CentreAt(1000, 366),
                Kit.Sparkles(6).At(660, 130, 400, 240),
                Kit.Text("System/HeroRoad_Title", Styles.Hero.Gold().Left()).At(44, 140, 610, 130),
                Kit.Text("System/HeroRoad_Des", Styles.Display(36).Left().Wrapping()).At(46, 276, 570, 108)),
            Kit.Strip(BannerHeight, ListTop - BannerHeight,
                Kit.Bar(Palette.Sky, out Slider bar, out Label experience).At(140, 42, 860, 56),
                Kit.Knob(Palette.Purple, 116, out Label level).CentreAt(112, 70),
                Kit.Picture(Icons.Player_EXP, 96).CentreAt(1000, 70)));

        return Frame("HeroRoad", Palette.Blue.Deep(0.45f), header, out ScrollView list, out KitButton back,
                out ParticleSystem burst, Kit.Chip(Icons.Gift, "", Styles.Number, out LocalisedText next).At(240, 1768, 804, 104))
            .With(new UI_HeroRoad
            {
                backButton = back, scrollView = list, fx_getReward = burst, levelText = level, experienceBar = bar,
                experienceText = experience, nextPrizeText = next,
            });
    }
}
