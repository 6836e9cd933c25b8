namespace Turretry;

/// <summary>The elements around the board that need no behaviour of their own.</summary>
public static class BoardControls
{
    public static readonly Template<ViewElement> Battle = new("BattleButton", () =>
        Kit.Group("BattleButton", Kit.HeroButton("Battle/StartBattle", Palette.Yellow, out _).Named("Battle").Filling())
            .SlidesFrom(Side.Bottom, 160));

    /// <summary>Lies over the board, so that dragging a unit never turns the page.</summary>
    public static readonly Template<ViewElement> Area = new("BoardArea", () =>
        Kit.Group("BoardArea").With(new UI_NavSlideDetecter()).Fades());
}
