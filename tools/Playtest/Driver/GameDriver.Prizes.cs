using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

// The openers start from any tab of the lobby; the claims need their page open, and leave it open.
public sealed partial class GameDriver
{
    public GameDriver OpenPass() => OnTab(PvP, "DuelTab").Open("Pass", BattlePass);

    public GameDriver OpenHeroRoad() => Open("HeroRoad", HeroRoad);

    public GameDriver OpenFunds() => OnTab(Shop, "ShopTab").Open("GrowthFund/Buy", GrowthFund);

    public GameDriver OpenMidas() => OnTab(Menu, "HomeTab").Open("ScrollPlus", HandOfMidas);

    public GameDriver OpenGift() => OnTab(Menu, "HomeTab").Open("Gift", FirstPurchaseReward);

    public GameDriver ClaimPassPrize(int level, bool premium = false) =>
        Tap($"Level{level}/{(premium ? "Premium" : "Free")}/Claim").TakeShownReward();

    /// <summary>On the hero road, or on the open tab of the funds: "GemTab", "CoinTab" or "MergeStoneTab".</summary>
    public GameDriver ClaimLevelPrize(int level) => Tap($"Level{level}/Claim").Wait(0.1f);

    public GameDriver ClaimMidasGift() => Tap("Gift/Claim").Wait(0.1f);

    /// <summary>On the greeting or in the shop.</summary>
    public GameDriver ClaimMonthCard(VIPType card) => Tap($"{card}/Claim").TakeShownReward();

    /// <summary>This one closes its page.</summary>
    public GameDriver ClaimFirstPurchaseGift() => Tap("Claim").TakeShownReward();

    /// <summary>Gives the experience that is missing for a player level.</summary>
    public GameDriver ReachPlayerLevel(int level)
    {
        int held = Held(Currency.Type.Player_EXP);
        int needed = Enumerable.Range(1, level - 1).Sum(HeroRoadSystem.instance.GetPlayerLevelUp_RequireEXP);
        return Give(Currency.Type.Player_EXP, Math.Max(needed - held, 0));
    }

    /// <summary>Gives the crowns that are missing for a level of this season's pass.</summary>
    public GameDriver ReachPassLevel(int level)
    {
        Save.GetCurrentBattlePassSeason();
        while (Save.GetBattlePass_CurrentLevel() < level) Give(Currency.Type.PvP_Crown, 1);
        return this;
    }

    /// <summary>Changes the running game's save outside the rules.</summary>
    public GameDriver Then(Action<GameSaveManager> change)
    {
        change(Save);
        UI_Notify.Refresh();
        return this;
    }

    GameDriver OnTab(string page, string tab) => Page == page ? this : Tap(tab).WaitForPage(page).WaitUntilCalm();

    // The lists glide to their newest prize for half a second.
    GameDriver Open(string button, string page) => Tap(button).WaitForPage(page).Wait(0.6f);

    GameDriver TakeShownReward()
    {
        WaitUntil(() => Shown() is not null, Patience, "a reward page");
        string page = Shown()!;
        return WaitForPage(page).WaitUntilCalm().Tap("Claim").WaitUntilGone(page);

        string? Shown() => Overlays.FirstOrDefault(name => name is RewardPage_List or RewardPage_Turret);
    }
}
