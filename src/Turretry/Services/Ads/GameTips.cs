/*
 * Holds the tips shown on house ads, loaded from data/tips.json, and checks that each one's title
 * and text terms exist.
 */
namespace Turretry;

/// <summary>What the ad cards tell.</summary>
public sealed class GameTips : IContentCheck
{
    public required GameTip[] tips;

    public static GameTips Load() => Content.Load<GameTips>("data/tips.json");

    public void Check(ContentErrors errors)
    {
        // HouseAdNetwork picks a tip by index, which an empty array could not serve.
        errors.Require(tips.Length > 0, nameof(tips), "needs at least one tip");
        foreach (GameTip tip in tips)
        {
            errors.RequireTerm(tip.TitleTerm, tip.id);
            errors.RequireTerm(tip.TextTerm, tip.id);
        }
    }
}

public sealed class GameTip
{
    public required string id;
    public required Sprite picture;

    /// <summary>Stands smaller on either side of the picture.</summary>
    public required Sprite beside;

    /// <summary>
    /// An id of "merge" gives "Tip/merge_Title" here and "Tip/merge_Des" for the text.
    /// </summary>
    public string TitleTerm => $"Tip/{id}_Title";
    public string TextTerm => $"Tip/{id}_Des";
}
