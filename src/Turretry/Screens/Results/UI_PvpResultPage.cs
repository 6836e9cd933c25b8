/*
 * Shows the outcome of a ranked duel in a winning or losing page, with the change in rank, the
 * streak and the prizes. The base draws the prizes first; then OnStartShow moves the rank in the
 * save and animates the texts from the result. Closing the page calls Settle, which pays the
 * prizes and raises the flag that both pages share.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>Ends a ranked duel: the rank moves as it shows, and the crowns are paid on OK.</summary>
public sealed class UI_PvpResultPage : PrizeResultPage
{
    public static readonly Template<ViewElement> Success = new(PvP_Result_Success, () => Build(isWin: true));
    public static readonly Template<ViewElement> Failed = new(PvP_Result_Failed, () => Build(isWin: false));

    static readonly WorldLocal<bool> finished = new();

    public required JuicyText rankText, pvpRatioText;

    [Inject] PVPPlayData pvpPlayData = null!;

    /// <summary>The mode waits for it before it returns to the lobby.</summary>
    public static bool resultFinished { get => finished.Value; set => finished.Value = value; }

    /// <summary>
    /// Taken as the play data has them, after a win or a loss, which is why both pages have a
    /// rewards panel.
    /// </summary>
    protected override CurrencyUsageData[] Prizes => pvpPlayData.rewards;

    public static void MarkResultNotFinished() => resultFinished = false;

    public override void OnStartShow()
    {
        MarkResultNotFinished();
        // Comes before the rest because it injects pvpPlayData, which is read below.
        base.OnStartShow();

        // This changes the save, so it stands here and not in RefreshView: a second refresh would
        // move the rank again.
        int change = pvpPlayData.isWin ? Save.RankUp() : Save.RankDown();
        int points = GameSaveManager.BattlePoint2RankPoint(change);
        // A gain of 20 reads +20. A loss is printed as it is, so a negative number brings its own
        // minus, and a loss that changed nothing reads -0.
        rankText.SetTextAnimation(pvpPlayData.isWin ? $"+{points}" : change == 0 ? "-0" : $"{points}");

        // Read after the rank has moved, so it is the value this duel leaves behind. An index of 3
        // shows x3; at 1 or below the text is cleared, which also removes one left from an earlier
        // showing.
        int streak = Save.pvp_delta_ratio_index;
        if (streak > 1) pvpRatioText.SetTextAnimation(Localisation.Translate("Battle/PvP_DeltaRatio", ("ratio", $" x{streak}")));
        else pvpRatioText.ClearTextInstant();
    }

    /// <summary>The picture of a line-up's strongest unit, and what the whole of it is worth.</summary>
    public (Sprite? Sprite, int BattlePoint) GetPlayerInfo(MergableStatusData[] datas) =>
        (LineUps.GetStrongestSprite(datas), LineUps.GetBattlePoint(datas));

    protected override void Settle()
    {
        currencySystem.BatchAddCurrency(Prizes, "pvpResult");
        // The mode may go on as soon as this is true, so the payment comes first.
        resultFinished = true;
    }

    /// <summary>
    /// Only a win gets the particle burst and the victory sound. The page name has to match the
    /// template's, since the base closes the overlay by that name.
    /// </summary>
    static SceneObject Build(bool isWin) =>
        ResultSheet.Build(isWin, isWin ? Icons.PvP_Crown : Icons.NavDuel, isWin ? "Battle/BattleWin" : "Battle/BattleLose",
                Kit.Pill(
                    Kit.Picture(Icons.Trophy, 128).CentreAt(44, 50),
                    Kit.Text("Duel/RankPoints", Styles.Heading.Left()).At(124, 14, 280, 80),
                    Kit.Burst(out ParticleSystem burst).CentreAt(510, 54),
                    Kit.Label(Styles.Title.Coloured(isWin ? Palette.Green : Palette.Red), out _).At(410, 6, 200, 96)
                        .With(new JuicyText { _particleToPlay = isWin ? burst : null }, out JuicyText rank))
                    .At(226, 836, 640, 104),
                Kit.Label(Styles.Button.Gold(), out _).At(140, 944, 800, 72).With(new JuicyText(), out JuicyText streak),
                ResultSheet.Rewards(out Transform cells),
                OkButton(isWin, out KitButton ok))
            .With(new UI_PvpResultPage
            {
                okBtn = ok, pageName = isWin ? PvP_Result_Success : PvP_Result_Failed, reward_item_root = cells,
                rankText = rank, pvpRatioText = streak, onShowSfx = isWin ? Sounds.Victory : null,
            })
            .Fades(0.25f);
}
