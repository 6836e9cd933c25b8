/*
 * Places the posts, props, marks and rows of one zone tile around the tile's middle, with kinds
 * and offsets drawn from one random source made from the variant. The constructor does all the
 * work: its helpers call Add, which makes a prop, and then set that prop's place. The split into
 * marks and things and the sort come last, because they read the finished places.
 */
namespace Turretry;

/// <summary>Where everything stands on one tile of a zone.</summary>
public sealed class SceneryLayout
{
    public const float RailX = 3.69f;
    public const int PostsPerTile = 13;
    public const float PostStep = Length / PostsPerTile;
    const float Length = BattleEnvironmentManager.envObjUnit;
    const float InnerEdge = 4.02f, ColumnStep = 1.45f, RowStep = 1.6f;
    const int GroundMarksPerSide = 22, FloorMarks = 5;

    static readonly int[] Sides = [-1, 1];

    readonly RandomSource random;
    readonly List<Prop> all = [];

    public SceneryLayout(SceneryZone zone, int variant)
    {
        random = new RandomSource(variant);
        foreach (int side in Sides)
        {
            // The first post stands on the tile's lower edge and the last one step short of the
            // upper, where a tile joined on above begins with its own.
            for (int i = 0; i < PostsPerTile; i++) Add(zone.post).Place = new Vector2(side * RailX, PostStep * i - Length / 2f);
            FillSide(zone.props, side);
            Strew(zone.groundMarks, GroundMarksPerSide, side * 4.4f, side * 6f);
        }
        Strew(zone.floorMarks, FloorMarks, -2f, 2f);
        foreach (PropRow row in zone.rows) AddRow(row);

        Marks = [.. all.Where(prop => prop.IsMark)];
        (Extent, MostReach) = (all.Max(prop => MathF.Abs(prop.Place.Y)), all.Max(prop => prop.Reach));
        // The greatest key is painted first: a thing at (5, 0) has 20 and goes before one at (4,
        // 1), which has 19.
        Things = [.. all.Where(prop => !prop.IsMark).OrderByDescending(prop => MathF.Abs(prop.Place.X) * 4f + prop.Place.Y * 3f)];
    }

    public Prop[] Marks { get; }

    /// <summary>How far up or down the field from its tile's middle things stand, and how far from its place any shows.</summary>
    public float Extent { get; }

    public float MostReach { get; }

    /// <summary>Far to near and from the outside in, as they must be painted.</summary>
    public Prop[] Things { get; }

    void FillSide(PropKind[] kinds, int side)
    {
        if (kinds.Length == 0) return;
        for (int column = 0; column < 2; column++)
            for (float y = (RowStep * (1 + column * 0.6f) - Length) / 2f; y < Length / 2f; y += RowStep)
            {
                Prop prop = Add(Pick(kinds));
                // What the prop leaves free of its column limits its shift: a width of 0.85 leaves
                // 0.6, so up to 0.36 outward and 0.24 up or down.
                float room = MathF.Max(ColumnStep - prop.Size, 0f);
                float x = InnerEdge + column * ColumnStep + prop.Size / 2f + random.Range(0f, room * 0.6f);
                prop.Place = new Vector2(side * x, y + random.Range(-room, room) * 0.4f);
            }
    }

    void Strew(PropKind[] kinds, int count, float fromX, float toX)
    {
        // Each mark lands in the middle half of its own strip of the tile, which spreads them
        // evenly; an empty list adds none.
        for (int i = 0; i < count && kinds.Length > 0; i++)
            Add(Pick(kinds)).Place =
                new Vector2(random.Range(fromX, toX), ((i + random.Range(0.25f, 0.75f)) / count - 0.5f) * Length);
    }

    void AddRow(PropRow row)
    {
        for (int i = 0; i < row.count; i++)
        {
            Vector2 place = row.at + new Vector2(0f, row.step * i);
            Add(row.kind).Place = place;
            if (row.mirrored) Add(row.kind).Place = place with { X = -place.X };
        }
    }

    PropKind Pick(PropKind[] kinds)
    {
        // The weights are taken off the lot until it falls below zero: with weights 1 and 3, a lot
        // of 2 becomes 1, then -2, and picks the second kind.
        int lot = random.Range(0, kinds.Sum(kind => kind.weight));
        return kinds.First(kind => (lot -= kind.weight) < 0);
    }

    Prop Add(PropKind kind)
    {
        all.Add(new Prop(kind, random));
        return all[^1];
    }
}
