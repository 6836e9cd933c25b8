namespace Turretry.Engine;

/// <summary>A run of triangles that one draw call paints.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>
/// A frame's picture: textured, coloured triangles in canvas units, painted in the order in which they were added.
/// </summary>
public sealed partial class DrawList(IAtlas atlas)
{
    /// <summary>Room for a heavy fight. Growing large arrays in the middle of one could set off a full collection.</summary>
    public const int UsualVertexCount = 40_000;

    readonly Stack<Rect> outerClips = new();
    Vertex[] vertices = new Vertex[256];
    int[] indices = new int[384];
    DrawBatch[] batches = new DrawBatch[16];
    int vertexCount, indexCount, batchCount;
    Rect clip = Screen.Bounds;

    // The texture of the last batch, and whether the clip may have changed since it was checked against that batch's.
    Texture? openTexture;
    bool clipMoved;

    public IAtlas Atlas => atlas;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public Rect Clip
    {
        get => clip;
        private set => (clip, clipMoved) = (value, true);
    }

    /// <summary>Writable, so that an effect can alter what it has just drawn.</summary>
    public Span<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public ReadOnlySpan<DrawBatch> Batches => batches.AsSpan(0, batchCount);

    public void ReserveUsualRoom()
    {
        Array.Resize(ref vertices, Math.Max(vertices.Length, UsualVertexCount));
        Array.Resize(ref indices, Math.Max(indices.Length, UsualVertexCount * 3));
    }

    public void Clear()
    {
        vertexCount = indexCount = batchCount = 0;
        outerClips.Clear();
        Clip = Screen.Bounds;
    }

    /// <summary>Until <see cref="PopClip"/>, nothing shows outside this rectangle or outside those pushed before it.</summary>
    public void PushClip(Rect rect)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(rect);
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>The sprite, baked sharp for being drawn whole at about this size in canvas units.</summary>
    public AtlasRegion Region(Sprite sprite, Vector2 drawnSize) =>
        sprite == Sprite.White ? atlas.White : atlas.Find(sprite.Art, Vector2.Abs(drawnSize));

    /// <summary>Corners in order round the quad, either way.</summary>
    public void AddQuad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Vector2 min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        Vector2 max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (!MayShow(min, max)) return;

        AddSeenQuad(texture, a, b, c, d);
    }

    // The commonest call of all, so it writes straight into the arrays.
    void AddSeenQuad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        (int first, int at) = (vertexCount, indexCount);
        if (first + 4 > vertices.Length || at + 6 > indices.Length)
        {
            Reserve(texture, 4, 6, out _, out _);
            (vertexCount, indexCount) = (first, at);
        }
        else Extend(texture, 6);
        Vertex[] corner = vertices;
        (corner[first], corner[first + 1], corner[first + 2], corner[first + 3]) = (a, b, c, d);
        int[] index = indices;
        (index[at], index[at + 1], index[at + 2], index[at + 3], index[at + 4], index[at + 5]) =
            (first, first + 1, first + 2, first + 2, first + 3, first);
        (vertexCount, indexCount) = (first + 4, at + 6);
    }

    /// <summary>Three entries of <paramref name="triangles"/> a triangle, each a place in <paramref name="corners"/>.</summary>
    public void AddTriangles(Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        if (Clip.IsEmpty || triangles.IsEmpty) return;
        int first = vertexCount;
        Reserve(texture, corners.Length, triangles.Length, out Span<Vertex> corner, out Span<int> index);
        corners.CopyTo(corner);
        for (int i = 0; i < triangles.Length; i++) index[i] = first + triangles[i];
    }

    /// <summary>Whether anything within the bounds may show inside the clip.</summary>
    public bool MayShow(Vector2 min, Vector2 max) =>
        max.X > clip.X && max.Y > clip.Y && min.X < clip.X + clip.Width && min.Y < clip.Y + clip.Height && !clip.IsEmpty;

    void Reserve(Texture texture, int newVertices, int newIndices, out Span<Vertex> vertexSpace, out Span<int> indexSpace)
    {
        Extend(texture, newIndices);
        vertexSpace = Take(ref vertices, ref vertexCount, newVertices);
        indexSpace = Take(ref indices, ref indexCount, newIndices);
    }

    // Adds the indices to the last batch, or to a new one where the texture or the clip changes.
    void Extend(Texture texture, int newIndices)
    {
        if (batchCount == 0 || openTexture != texture || clipMoved && batches[batchCount - 1].Clip != clip)
        {
            Take(ref batches, ref batchCount, 1)[0] = new DrawBatch(texture, clip, indexCount, 0);
            openTexture = texture;
        }
        clipMoved = false;
        batches[batchCount - 1].IndexCount += newIndices;
    }

    static Span<T> Take<T>(ref T[] array, ref int used, int more)
    {
        if (used + more > array.Length) Array.Resize(ref array, Math.Max(array.Length * 2, used + more));
        used += more;
        return array.AsSpan(used - more, more);
    }
}
