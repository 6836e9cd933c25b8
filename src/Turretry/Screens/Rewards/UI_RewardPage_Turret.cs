/*
 * Presents won units on a RewardStage, with a sheet of facts below when there is just one.
 * ShowRewardList hands the units to the prompt, OnStartShow fills stage and sheet from the
 * request, and OnClaimButton answers it. Stage and sheet are built once by the template, so each
 * showing has to set the sheet's visibility anew.
 */
namespace Turretry;

/// <summary>Shows units that the player has won, and introduces one that comes alone. It only shows: the caller pays.</summary>
public sealed class UI_RewardPage_Turret : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new(PlexaneNames.ViewPages.RewardPage_Turret, () =>
    {
        // The panel is 76 wider than the facts, which leaves 38 on either side, and 106 taller,
        // which leaves 56 above, where the tier tag hangs, and 50 below.
        SceneObject sheet = Kit.Panel(
                UnitFacts.Build(out UnitFacts facts).At(38, 56, UnitFacts.Width, UnitFacts.Height),
                Kit.Tag("", Palette.Dark, out LocalisedText tier, 42).OnTopEdge(2))
            .Sized(UnitFacts.Width + 76, UnitFacts.Height + 106).FloatsUp(0.15f);
        return RewardStage.Build("Turret/NewTurret", out RewardStage stage, beneath: sheet)
            .With(new UI_RewardPage_Turret { stage = stage, sheet = sheet, facts = facts, tierText = tier.Label });
    });

    static readonly OverlayPrompt<TurretInfo[], bool> prompt = new(PlexaneNames.ViewPages.RewardPage_Turret, whenClosed: true);

    public required RewardStage stage { get; init; }
    public required SceneObject sheet { get; init; }
    public required UnitFacts facts { get; init; }
    public required Label tierText { get; init; }

    /// <param name="onClaimed">Runs once, also when something other than the claim button closes the page.</param>
    public static PendingAnswer<bool> ShowRewardList(TurretInfo[] turrets, Action? onClaimed = null) =>
        prompt.Ask(turrets, _ => onClaimed?.Invoke());

    public static PendingAnswer<bool> ShowRewardList(TurretInfo turret, Action? onClaimed = null) =>
        ShowRewardList([turret], onClaimed);

    public override void OnStartShow()
    {
        TurretInfo[] turrets = prompt.Request;
        stage.Begin(turrets.Length, OnClaimButton);
        // Set both ways, because an earlier showing may have left the sheet on or off.
        sheet.SetActive(turrets.Length == 1);
        // Matches an array of exactly one, the same case in which the sheet is shown.
        if (turrets is [var only])
        {
            MergableData kind = MergableDataTable.instance.Require(only.id);
            facts.Show(kind, only.level);
            UnitFacts.ShowTier(tierText, kind.tier);
        }

        foreach (TurretInfo turret in turrets)
        {
            UI_RewardItem_Turret cell = stage.AddCell(UI_RewardItem_Turret.Template);
            cell.SetupView(turret);
            // Plays the burst and fanfare of the unit's tier. It needs SetupView first, which
            // looks up the tier.
            cell.TweenView(isWithSfx: true);
        }
    }

    public void OnClaimButton()
    {
        // The sound plays only for an accepted answer. No trail flies, unlike on the currency
        // pages.
        if (prompt.Answer(true)) AudioController.instance.PlayGenericSFX(GenericUISfx.BagIn);
    }
}
