/*
 * Takes the player to a section of the shop from wherever they are. SetPageAndScrollToSection
 * scrolls at once if the shop is open, waits if a battle is running, and otherwise stores the
 * section and changes page, whereupon OnStartShow picks it up. ScrollToSection finds the section
 * through its anchor item and OffsetOf.
 */
namespace Turretry;

public sealed partial class UI_Shop
{
    /// <summary>
    /// Top has no anchor item and means offset 0.
    /// </summary>
    public enum ScrollSection { Top, Coin, Gem, MergeStone, BasicTurret }

    const float GlideSeconds = 0.5f, GlideDistance = 200f, GlidesBackFrom = 2400f;

    /// <summary>A section is where this item is.</summary>
    internal static readonly IReadOnlyDictionary<ScrollSection, string> AnchorItems = new Dictionary<ScrollSection, string>
    {
        [ScrollSection.Coin] = "Coin_10",
        [ScrollSection.Gem] = "Gem_10",
        [ScrollSection.MergeStone] = "MergeStone_Gem_100",
        [ScrollSection.BasicTurret] = "Turret_Coin_05",
    };

    static readonly WorldLocal<ScrollSection?> wantedSection = new();

    /// <summary>Where the shop opens next.</summary>
    public static ScrollSection? targetScrollSection
    {
        get => wantedSection.Value;
        private set => wantedSection.Value = value;
    }

    static bool IsInBattle => Pages.currentViewState.name == PlexaneNames.ViewStates.Game;

    public static void SetPageAndScrollToSection(ScrollSection section)
    {
        if (Pages.currentViewPage.name == PlexaneNames.ViewPages.Shop)
        {
            Pages.GetInjectionInstance<UI_Shop>()?.ScrollToSection(section);
        }
        else if (IsInBattle)
        {
            // Runs on the RoutineManager, and once the battle is over calls this method again to
            // choose between the other two cases. Without a manager the request is dropped.
            RoutineManager.Instance?.StartRoutine(OpenAfterBattle(section));
        }
        else
        {
            targetScrollSection = section;
            UI_NavigationBar.instance.GoToPage(PlexaneNames.ViewPages.Shop);
        }
    }

    public void ScrollToSection(ScrollSection section)
    {
        RectTransform content = scrollView.Content;
        // An earlier glide is finished first, or it would go on moving the list after the jump.
        content.CompleteTweens(withCallbacks: true);
        // Positions are read below, so the layout must be up to date by now.
        LayoutController.Rebuild(scrollView.Transform);
        // The wish is used up, so that the next opening starts at the top again.
        targetScrollSection = null;

        float y = AnchorItems.TryGetValue(section, out string? id) ? OffsetOf(storeSystem.Require(id)) : 0f;
        bool glides = id is not null && section != ScrollSection.Coin;
        // The list jumps to 200 short of the target and glides the rest. From 2400 on it starts
        // beyond and glides back: 1000 starts at 800, 3000 at 3200. Top and Coin jump straight to
        // their place.
        float start = !glides ? y : y >= GlidesBackFrom ? y + GlideDistance : y - GlideDistance;
        scrollView.JumpTo(content.AnchoredPosition with { Y = start });
        if (glides) content.TweenAnchoredY(y, GlideSeconds).SetEase(Ease.OutCubic);
    }

    // The end of a run goes to the menu whatever page is up, so a shop opened from its last offer would be gone at once.
    static IEnumerator OpenAfterBattle(ScrollSection section)
    {
        while (IsInBattle || Pages.IsPageTransition) yield return null;
        SetPageAndScrollToSection(section);
    }

    /// <summary>Brings the item's column to the top, with its title above it.</summary>
    float OffsetOf(Buyable item)
    {
        // Climbs from the item to the direct child of the content, which is its whole row. The
        // item must already be in the list, or the climb runs out of parents.
        Transform column = item.Transform;
        while (column.Parent != scrollView.Content) column = column.Parent!;
        RectTransform row = column.Owner.RectTransform;
        Vector2 centred = scrollView.GetSnapToPositionToBringChildIntoView_LockX(row);
        // Half the row's height turns the centred offset into one with the row at the top, and the
        // title and two gaps come off as well. A centred 1000 with a row 380 high gives 1000 - 190
        // - 84 = 726, less the gaps. Clamp keeps the result within the list.
        return scrollView.Clamp(centred with { Y = centred.Y - row.Size.Y / 2f - ShopColumns.TitleHeight - 2f * Kit.Gap }).Y;
    }
}
