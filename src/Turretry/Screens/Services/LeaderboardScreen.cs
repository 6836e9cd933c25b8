/*
 * Shows the player's best ranks in a dialog on a service layer, or an invitation if there are none
 * yet. Open builds the rows in the order given and numbers them by position, so the caller must
 * pass the best entry first. The open field holds the layer while it is up, which makes a second
 * Open do nothing until Close has cleared it.
 */
using System.Globalization;

namespace Turretry;

/// <summary>The player's best duel ranks, with the day on which each was reached.</summary>
public static class LeaderboardScreen
{
    static readonly Hue[] medals = [Palette.Yellow, Palette.Steel, Palette.Orange];
    static readonly WorldLocal<SceneObject?> open = new();

    public static bool IsOpen => open.Value is not null;

    public static void Open(IReadOnlyList<LeaderboardEntry> best)
    {
        if (IsOpen) return;
        SceneObject screen = Kit.Dialog("Leaderboard/Title", out DialogParts dialog,
            best.Count > 0 ? [Places(best)] : Invitation());
        dialog.Ok.OnClick.AddListener(Close);
        dialog.Close.OnClick.AddListener(Close);
        open.Value = ServiceLayer.Open("Leaderboard", screen);
        // The dialog is spawned straight into a layer, so its OnShow is called here by hand, once
        // it exists.
        screen.Require<ViewElement>().OnShow();
    }

    static void Close()
    {
        if (open.Value is { } layer) ServiceLayer.Close(layer);
        // Cleared at once, while the old layer is still fading, so the board can be opened again
        // without waiting for it.
        open.Value = null;
    }

    static SceneObject[] Invitation() =>
    [
        SceneObject.Ui("Trophy").Sized(Kit.DialogContentWidth, 300).Holding(
            Kit.Shine(520).Pinned(new Vector2(0.5f), 0, 0),
            Kit.Picture(Icons.Trophy, 260).Pinned(new Vector2(0.5f), 0, 0).Bobbing(10)),
        Kit.Message("Leaderboard/Empty"),
    ];

    static SceneObject Places(IReadOnlyList<LeaderboardEntry> best) =>
        Kit.Well([.. best.Select(Place)]).Stacked(10, new Padding(22));

    static SceneObject Place(LeaderboardEntry entry, int index)
    {
        SceneObject number = Kit.Label(Styles.Heading, out _, $"{index + 1}");
        // The first three places get a medal card; from index 3 on, the bare number is used,
        // reading 4 and up.
        SceneObject place = index < medals.Length ? Kit.Card(medals[index], raysFrom: null, number.Filling(0, 0, 0, 12)) : number;
        return Kit.ListRow(
            place.At(22, 12, 84, 84),
            Kit.Picture(Icons.Trophy).At(138, 19, 70, 70),
            Kit.Label((index == 0 ? Styles.Button.Gold() : Styles.Button).Left(), out _,
                entry.Score.ToString("N0", CultureInfo.InvariantCulture)).At(222, 16, 270, 76),
            Kit.Label(Styles.Body.Soft().Right().Wrapping(false), out _,
                entry.Date.ToString("d MMM yyyy", CultureInfo.InvariantCulture)).At(496, 24, 250, 60))
            .Sized(Kit.DialogContentWidth - 44, 122);
    }
}
