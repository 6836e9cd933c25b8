/*
 * Shows a unit from its kind and level alone, without a stack or a unit on the field behind it.
 * ShowTurretInfo stores both before it opens the page.
 */
namespace Turretry;

/// <summary>Describes any kind of unit at any level.</summary>
public sealed class UI_TurretInfoPage(UnitPage.Parts parts) : UnitPage(Page, parts)
{
    const string Page = PlexaneNames.ViewPages.TurretInfo;

    public static readonly Template<ViewElement> Template = new(Page,
        () => Build(out Parts parts).With(new UI_TurretInfoPage(parts)));

    static readonly WorldLocal<TurretInfo> currentInfo = new();

    public static void SetCurrentTurretInfo(TurretInfo info) => currentInfo.Value = info;

    public static void ShowTurretInfo(TurretInfo info)
    {
        SetCurrentTurretInfo(info);
        Overlays.Show(Page);
    }

    /// <summary>
    /// No live figures are passed, so the numbers come from the formulas. With no buttons of its
    /// own, the page shows OK alone, narrowed to half the row.
    /// </summary>
    public override void OnStartShow() =>
        RefreshView(MergableDataTable.instance.Require(currentInfo.Value.id), currentInfo.Value.level);
}
