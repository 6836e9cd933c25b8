namespace Turretry;

/// <summary>A unit in its tier's frame, with its level in stars.</summary>
public sealed class UnitTileView : Component
{
    public required Recolourable Frame { get; init; }
    public required Image Picture { get; init; }
    public required StarView Stars { get; init; }

    /// <summary>The ring and arrow of a unit that can merge; off at first.</summary>
    public required SceneObject MergeReady { get; init; }

    /// <summary>The veil and check mark of a unit that is taken or chosen; off at first.</summary>
    public required SceneObject Claimed { get; init; }

    /// <summary>The padlock; off at first.</summary>
    public required SceneObject Locked { get; init; }

    public void Show(Sprite picture, MergeableTier tier, int level)
    {
        (Picture.Sprite, Frame.Hue) = (picture, Palette.Of(tier));
        Stars.SetStar(level);
    }
}
