namespace Turretry;

/// <summary>
/// The look of one landscape, from a file under data/scenery. A colour's alpha says how far it covers the scene's own
/// colour, which so shows through all of it.
/// </summary>
public sealed class SceneryZone : IContentCheck
{
    public static readonly string[] ZoneNames = ["workshop", "canyon", "glacier", "reactor"];
    public const string ArenaName = "arena";

    public required Color floor { get; init; }

    /// <summary>Laid on every other square of the floor.</summary>
    public required Sprite floorTile { get; init; }

    public required Color floorTileColor { get; init; }

    /// <summary>Outside the rails.</summary>
    public required Color ground { get; init; }

    /// <summary>The stretch between two posts.</summary>
    public required Sprite rail { get; init; }

    public required PropKind post { get; init; }

    /// <summary>Light that spills from the rails onto the floor; a dark colour is their shadow.</summary>
    public required Color railSpill { get; init; }

    /// <summary>Drawn at random to fill both sides.</summary>
    public PropKind[] props { get; init; } = [];

    /// <summary>Strewn under the props.</summary>
    public PropKind[] groundMarks { get; init; } = [];

    /// <summary>Strewn, sparsely, over the floor.</summary>
    public PropKind[] floorMarks { get; init; } = [];

    /// <summary>Things with a place of their own.</summary>
    public PropRow[] rows { get; init; } = [];

    public static SceneryZone Named(string name) => Content.Load<SceneryZone>($"data/scenery/{name}.json");

    public void Check(ContentErrors errors)
    {
        foreach (PropKind outer in props.Concat(groundMarks).Concat(floorMarks).Concat(rows.Select(row => row.kind)).Append(post))
            for (PropKind? kind = outer; kind is not null; kind = kind.top)
            {
                errors.Require(kind.IsSolid || kind.sprite is not null, kind.shape.ToString(), "needs a sprite");
                errors.Require(kind.colors.Length > 0 && kind.sides >= 3, kind.shape.ToString(),
                    "needs a colour and three sides");
            }
    }
}

/// <summary><paramref name="count"/> props from a place up the field, and as many across from them when mirrored.</summary>
public sealed record PropRow(PropKind kind, Vector2 at, int count = 1, float step = 0f, bool mirrored = false);
