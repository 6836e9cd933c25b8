namespace Turretry;

/// <summary>One side's card in a duel: its strongest unit, its battle points and its rank points.</summary>
public sealed class UI_PvPInfoItem : PoolableObject
{
    public required Image image;
    public required Label battlePointText, rankScoreText;

    /// <summary>470 by 190, with the unit toward the edge of the screen.</summary>
    public static SceneObject Build(bool isRival, out UI_PvPInfoItem item)
    {
        Hue hue = isRival ? Palette.Red : Palette.Blue;
        float unitX = isRival ? 376 : 94, figuresX = isRival ? 44 : 186;
        return Kit.Card(hue, new Vector2(unitX / 470, 0.5f),
                Kit.Picture(null, out Image unit, 156).CentreAt(unitX, 88),
                Kit.Chip(Icons.Power, Styles.Number.Gold(), out Label points).At(figuresX, 38, 240, 58),
                Kit.Chip(Icons.Trophy, Styles.Number, out Label rank).At(figuresX, 104, 240, 58),
                Kit.Tag(isRival ? "Duel/Rival" : "Duel/You", hue).Pinned(Vector2.UnitY, figuresX + 120, 0))
            .With(new UI_PvPInfoItem { image = unit, battlePointText = points, rankScoreText = rank }, out item);
    }

    public void SetupView(Sprite? oponentSprite, int battlePoint, int rankScore)
    {
        image.Sprite = oponentSprite;
        battlePointText.Text = NumberStringHelper.GetFormattedNumber(battlePoint, true);
        rankScoreText.Text = NumberStringHelper.GetFormattedNumber(rankScore, true);
    }
}
