using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Playtest;

// Whatever the lobby gives for nothing, and the modes beside the main track. The login gift is taken on the way into the
// lobby, since its page has no other way out.
public sealed partial class SteadyPlayer
{
    const int DuelsOpenAfter = 10, EventsOpenAfter = 15;

    /// <summary>As many as the day's duel quest asks for: the rest of the hour goes to the main track.</summary>
    const int DuelsADay = 3;

    /// <summary>The tower is climbed until a floor is lost, but no higher than this in a day.</summary>
    const int FloorsADay = 10;

    static readonly string[] FreeShopItems = ["Chest_Special", "Coin_10", "Gem_10"];

    /// <summary>The chests that open for a key, each with its key.</summary>
    static readonly (string Chest, Currency.Type Key)[] KeyChests =
        [("Chest_Special", ChestSpecialToken), ("Chest_Rare", ChestEpicToken)];

    /// <summary>The most chests that one tap opens.</summary>
    const int ChestsAtOnce = 10;

    void TakeClaims()
    {
        GoHome();
        if (game.CanPress("Idle")) ClaimIdle();
        ClaimAdBox();
        GoHome();
        if (game.CanPress("Quests")) ClaimQuests();
        GoHome();
        if (game.CanPress("HeroRoad")) ClaimHeroRoad();
        // The pass before the wheel and the shop, which spend the tokens and keys among its prizes.
        if (game.Level > DuelsOpenAfter) ClaimPass();
        GoHome();
        if (game.CanPress("Spin")) SpendSpinTokens();
        if (game.Level > ShopOpensAfter)
        {
            ClaimFreeShopItems();
            OpenChestsWithKeys();
        }
        game.ReachLobby();
    }

    void GoHome()
    {
        if (game.ReachLobby().Page != Menu) game.Tap("HomeTab").WaitForPage(Menu).WaitUntilCalm();
    }

    void ClaimIdle()
    {
        game.Tap("Idle").WaitForPage(IdleRewardPage).WaitUntilCalm();
        if (game.CanPress("Collect")) game.Tap("Collect");
        game.ReachLobby();
    }

    void ClaimAdBox()
    {
        if (!IsUnderAdBox(MergeController.instance.adBonusPos)) return;
        GoHome();
        game.OpenAdBox().WaitUntilCalm();
        if (game.CanPress("Claim")) game.Tap("Claim").Wait(0.4f);
        game.ReachLobby();
    }

    void ClaimQuests()
    {
        game.Tap("Quests").WaitForPage(DailyQuest).WaitUntilCalm();
        foreach (AchievementSystem.Achievement quest in
                 AchievementSystem.instance.GetDailyAchievements().Where(quest => quest.IsWaitingForReward).ToArray())
            game.Tap($"{quest.Id}/Claim").Wait(0.5f);

        int points = game.Held(DailyQuestPoint);
        foreach ((int i, int needs) in GameSaveManager.chestRewardCondition.Index())
            if (needs <= points && !game.Save.GetIsDailyQuestChestRewardClaimed(i))
                game.Tap($"Chest{i + 1}").WaitForPage(RewardPage_List).WaitUntilCalm().Tap("Claim")
                    .WaitUntilGone(RewardPage_List).Wait(0.3f);
        game.ReachLobby();
    }

    void ClaimHeroRoad()
    {
        int level = HeroRoadSystem.instance.GetCurrentPlayerLevelData().level;
        int prizes = HeroRoadSystem.instance.GetRewardArray().Length;
        int[] waiting = [.. Enumerable.Range(1, Math.Min(level, prizes)).Where(at => !game.Save.GetHeroRoadStatus_IsClaimed(at))];
        if (waiting.Length == 0) return;
        game.OpenHeroRoad();
        foreach (int at in waiting) game.ScrollTo($"Level{at}/Claim").ClaimLevelPrize(at);
        game.ReachLobby();
    }

    void SpendSpinTokens()
    {
        if (game.Held(SpinToken) == 0) return;
        game.Tap("Spin").WaitForPage(SpinPage).WaitUntilCalm();
        while (game.Held(SpinToken) > 0)
        {
            int tokens = game.Held(SpinToken);
            game.Tap("Spin1").WaitUntil(() => game.Held(SpinToken) < tokens, what: "the spin")
                .WaitUntil(() => game.Overlays.Any(page => page is RewardPage_List or RewardPage_Turret), what: "the prize")
                .WaitUntilCalm().Tap("Claim").WaitUntil(() => game.IsCalm && game.Overlays is [.., SpinPage], what: "the wheel");
        }
        game.ReachLobby();
    }

    void ClaimFreeShopItems()
    {
        string[] free = [.. FreeShopItems.Where(id => StoreSystem.instance.Require(id).Owner.Get<BuyableImpl_Multi>() is
            { isFreeClaimable: true })];
        if (free.Length == 0) return;
        game.OpenShop();
        foreach (string id in free) game.Buy(id).TakePrizes();
        game.ReachLobby();
    }

    // After the free chest of the day, so that a key is not spent where nothing was asked.
    void OpenChestsWithKeys()
    {
        foreach ((string chest, Currency.Type key) in KeyChests)
            while (game.Held(key) is var keys and > 0)
            {
                OpenShop().Buy(chest);
                // With more than one key the shop asks how many chests to open.
                if (game.Overlays.Contains(GenericPopup)) game.Tap($"x{Math.Min(keys, ChestsAtOnce)}");
                game.TakePrizes();
                if (game.Held(key) == keys) throw new StuckException($"The shop would not open {chest} for a key.");
            }
        game.ReachLobby();
    }

    void ClaimPass()
    {
        int level = game.Save.GetBattlePass_CurrentLevel();
        int[] waiting = [.. Enumerable.Range(1, level).Where(at => !game.Save.GetBattlePassIsClaimed(false, at))];
        if (waiting.Length == 0) return;
        game.OpenPass();
        foreach (int at in waiting) game.ScrollTo($"Level{at}/Free/Claim").ClaimPassPrize(at);
        game.ReachLobby();
    }

    // Each play says whether those after it are still worth playing: a lost floor ends the day's climb.
    Queue<Func<bool>> SidePlays()
    {
        Queue<Func<bool>> plays = [];
        if (game.Level > EventsOpenAfter)
            foreach (GameEventType type in (GameEventType[])[GameEventType.Enemy, GameEventType.Boss])
                for (int play = game.Save.GetGameEventRemainTime(type); play > 0; play--) plays.Enqueue(() => PlayEvent(type));
        if (game.Level > DuelsOpenAfter)
            for (int duel = Math.Min(DuelsADay, game.Save.PvP_GetRemainTimeToday()); duel > 0; duel--) plays.Enqueue(PlayDuel);
        if (game.Level > EventsOpenAfter)
            for (int floor = 0; floor < FloorsADay; floor++) plays.Enqueue(ClimbTower);
        return plays;
    }

    bool PlayEvent(GameEventType type)
    {
        if (game.Save.GetGameEventRemainTime(type) == 0) return true;
        game.ReachLobby().StartEvent(type).Steer(Lanes.Weakest).WaitForPage(GameEventResult).WaitUntilCalm();
        game.Tap("Ok").ReachLobby();
        return true;
    }

    bool ClimbTower()
    {
        int floor = game.Save.currentEndlessTowerLevel;
        game.ReachLobby().OpenTower().Tap("Challenge").AwaitRival().WaitUntil(() => !game.IsFighting, 120f, "the floor");
        game.ReachLobby();
        return game.Save.currentEndlessTowerLevel > floor;
    }

    bool PlayDuel()
    {
        if (game.Save.PvP_GetRemainTimeToday() == 0) return true;
        game.ReachLobby().OpenDuelTab().Tap("Duel").AwaitRival().WaitUntil(() => !game.IsFighting, 120f, "the duel");
        game.ReachLobby();
        return true;
    }
}
