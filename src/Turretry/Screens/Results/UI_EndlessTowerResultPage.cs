/*
 * Shows how a fight for a tower floor ended, in a winning and a losing page made by the same
 * Build. PrizeResultPage drives it: showing the page resolves the play data and calls RefreshView,
 * and closing it calls Settle, which pays and raises resultFinished. Both pages share that flag,
 * and the mode waits on it.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry;

/// <summary>Ends a fight for a floor of the tower, and pays its prize after a win.</summary>
public sealed class UI_EndlessTowerResultPage : PrizeResultPage
{
    const string param_floor = "floor";

    public static readonly Template<ViewElement> Success = new(EndlessTower_Success, () => Build(isWin: true));
    public static readonly Template<ViewElement> Failed = new(EndlessTower_Failed, () => Build(isWin: false));

    static readonly WorldLocal<bool> finished = new();

    public required LocalisedText floorTextParam;

    [Inject] EndlessTowerPlayData endlessTowerPlayData = null!;

    /// <summary>The mode waits for it before it returns to the lobby.</summary>
    public static bool resultFinished { get => finished.Value; set => finished.Value = value; }

    /// <summary>
    /// A loss yields an empty array, so the base draws no cells, and on closing pays nothing and
    /// plays no coin sound.
    /// </summary>
    protected override CurrencyUsageData[] Prizes => endlessTowerPlayData.isWin ? [endlessTowerPlayData.winReward] : [];

    public static void MarkResultNotFinished() => resultFinished = false;

    public override void OnStartShow()
    {
        // A flag still true from the last fight would end the mode's wait at once, so it is
        // lowered before anything shows.
        MarkResultNotFinished();
        base.OnStartShow();
    }

    /// <summary>
    /// After a win on floor 7 the save says 8 and the text 8 - 1 = 7; after a loss on floor 7 it
    /// says 7 and nothing is taken off.
    /// </summary>
    public override void RefreshView()
    {
        // A win has already moved the player up.
        floorTextParam.SetParameter(param_floor, Save.currentEndlessTowerLevel - (endlessTowerPlayData.isWin ? 1 : 0));
        base.RefreshView();
    }

    protected override void Settle()
    {
        foreach (CurrencyUsageData prize in Prizes) currencySystem.AddCurrency(prize, "endlessTower");
        // Raised last, so the prize is in the player's hands before the mode goes on, and raised
        // after a loss too.
        resultFinished = true;
    }

    static SceneObject Build(bool isWin)
    {
        // Only the winning branch fills this. On a loss it stays null, which tells the base to
        // skip the reward cells.
        Transform? cells = null;
        return ResultSheet.Build(isWin, Icons.Tower, isWin ? "Battle/BattleWin" : "Battle/BattleLose",
                Kit.Text(isWin ? "Tower/FloorCleared" : "Tower/FloorLost", Styles.Title, out LocalisedText floor)
                    .At(90, 856, 900, 100),
                isWin ? ResultSheet.Rewards(out cells) : Advice(),
                OkButton(isWin, out KitButton ok))
            .With(new UI_EndlessTowerResultPage
            {
                okBtn = ok, pageName = isWin ? EndlessTower_Success : EndlessTower_Failed, reward_item_root = cells,
                floorTextParam = floor, onShowSfx = isWin ? Sounds.Victory : null,
            })
            .Fades(0.25f);
    }

    /// <summary>
    /// Takes the spot of the rewards panel on the losing page, with the same left edge, top and
    /// width.
    /// </summary>
    static SceneObject Advice() => Kit.Panel(Kit.Well(
                Kit.Picture(Icons.Upgrade, 170).CentreAt(130, 120),
                Kit.Text("Tower/LoseAdvice", Styles.Body.Left()).Filling(250, 16, 30, 16))
            .Filling(30, 30, 30, 46))
        .At(84, 1050, 912, 316).FloatsUp(0.15f);
}
