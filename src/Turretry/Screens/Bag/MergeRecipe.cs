/*
 * Lays out the card for a merge and fills it for a given unit. Build creates the scene objects and
 * hands back a MergeRecipe holding the parts that change; Show must then be called to give them
 * their content, and again when the unit changes. Celebrate animates only the result cell.
 */
namespace Turretry;

/// <summary>A card that shows two equal units and the one that they make.</summary>
public sealed class MergeRecipe(Recolourable card, Label name, UI_RewardItem_Turret[] turretItems, UI_RewardItem_Turret result)
{
    public const float Height = 390f;

    public static SceneObject Build(out MergeRecipe recipe)
    {
        // The height on which cells and signs are centred. The card takes it as a share of its own
        // height, 234 / 390 = 0.6, so both follow a change here.
        const float middle = 234f;
        SceneObject card = Kit.Card(Palette.Steel, new Vector2(0.79f, middle / Height),
            Kit.Cubes(4).Filling(60),
            Kit.Label(Styles.Display(62).Gold(), out Label name).Sized(520, 80).OnTopEdge(66),
            UI_RewardItem_Turret.Build(out UI_RewardItem_Turret first).CentreAt(122, middle),
            UI_RewardItem_Turret.Build(out UI_RewardItem_Turret second).CentreAt(346, middle),
            Kit.Label(Styles.Title, out _, "+").Sized(80, 100).CentreAt(234, middle),
            Kit.Label(Styles.Hero, out _, "=").Sized(100, 140).CentreAt(486, middle),
            Kit.Glow(Color.White.WithAlpha(0.4f), 380).CentreAt(654, middle),
            Kit.Group("Result", UI_RewardItem_Turret.Build(out UI_RewardItem_Turret result).Sized(220, 220).Bobbing(8))
                .Sized(220, 220).CentreAt(654, middle),
            Kit.Sparkles(4).At(520, 100, 280, 260));
        recipe = new MergeRecipe(card.Require<Recolourable>(), name, [first, second], result);
        return card.Named("Recipe").Sized(Kit.DialogContentWidth, Height);
    }

    /// <summary>Sets a cell up so that a tap tells the unit's name, in a bubble under the cell.</summary>
    public static void ShowNamed(UI_RewardItem_Turret cell, TurretInfo info) => cell.SetupView(info, () =>
        UI_MessageBubble.Show(KindOf(info).GetDisplayName(), cell.Transform, UI_MessageBubble.TriPosition.Up));

    public void Show(TurretInfo info)
    {
        (card.Hue, name.Text) = (Palette.Of(KindOf(info).tier), KindOf(info).GetDisplayName());
        foreach (UI_RewardItem_Turret cell in turretItems) ShowNamed(cell, info);
        // Two units of level 3 show a level 4 result; the copy leaves the caller's info as it was.
        ShowNamed(result, info with { level = info.level + 1 });
    }

    public void Celebrate() => result.TweenView();

    /// <summary>
    /// Looks up by id alone, so the name and tier colour do not depend on the level.
    /// </summary>
    static MergableData KindOf(TurretInfo info) => MergableDataTable.instance.Require(info.id);
}
