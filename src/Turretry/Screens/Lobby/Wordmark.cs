namespace Turretry;

/// <summary>The game's name, in the corner that the player's level takes over later.</summary>
public sealed class Wordmark : ViewElementLifeCycle
{
    public static readonly Template<ViewElement> Template = new("Wordmark", () => Kit.Group("Wordmark",
            Kit.Picture(Icons.NavHome, 88).CentreAt(68, 72),
            Kit.Text("GameTitle", Styles.Heading.Gold().Left()).At(112, 46, 206, 66))
        .With(new Wordmark())
        .SlidesFrom(Side.Top, 160));

    public override void OnStartShow()
    {
        if (GameSaveManager.Instance.GetIsAvailableToShowAllMenuBtn()) Owner.Require<ViewElement>().OnLeave();
    }
}
