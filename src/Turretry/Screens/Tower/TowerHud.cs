/*
 * Shows the current floor of the endless tower in a small panel that slides in from the top.
 */
namespace Turretry;

/// <summary>The floor that is being fought for.</summary>
public sealed class TowerHud : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new("TowerHud", () => Kit.Group("Hud",
            Kit.DarkPanel(
                Kit.Picture(Icons.Tower, 150).CentreAt(40, 46),
                Kit.Text("Event/Floor", Styles.Button, out LocalisedText floor).Filling(104, 4, 24, 18)).At(350, 48, 400, 112))
        .With(new TowerHud { floorText = floor })
        .SlidesFrom(Side.Top, 200));

    public required LocalisedText floorText;

    /// <summary>
    /// The template is built without a number, so the "floor" parameter is filled here, afresh at
    /// each showing, as the level can rise between two fights.
    /// </summary>
    public override void OnStartShow() => floorText.SetParameter("floor", GameSaveManager.Instance.GetCurrentEndlessTowerLevel());
}
