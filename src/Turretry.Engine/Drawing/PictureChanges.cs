using System.Runtime.InteropServices;

namespace Turretry.Engine;

/// <summary>
/// Where a picture differs from the one painted before it, as a few rectangles of the canvas, so that only they need to be
/// painted again. Two pictures are walked triangle by triangle: a triangle that both paint alike, in the same order among
/// the others, changes nothing, and every pixel beyond the triangles that differ comes out as it did.
/// </summary>
public sealed class PictureChanges
{
    /// <summary>Rectangles that a change is gathered into; more are merged.</summary>
    public const int MostAreas = 16;

    /// <summary>Beyond this share of the canvas, painting it whole costs less than painting the changes.</summary>
    public const float LargestShare = 0.5f;

    // A triangle that differs is compared with so many of the other picture's next ones, to find where the two meet again.
    const int Reach = 24;

    // A picture that keeps changing nearly everywhere, as a fight does, is not compared for so many frames after.
    const int BusyFrames = 30;

    readonly List<Rect> areas = new(MostAreas + 1);
    readonly List<PictureEdit> edits = [];
    readonly List<PictureDifference> differences = [];
    Picture before = new(), now = new();
    bool knowsBefore, lastWasWhole;
    int framesUnchecked;

    /// <summary>The changed rectangles that <see cref="Compare"/> found, in canvas units.</summary>
    public IReadOnlyList<Rect> Areas => areas;

    /// <summary>Where the two pictures part and meet again, in their order, when <see cref="Compare"/> found only areas.</summary>
    public IReadOnlyList<PictureEdit> Edits => edits;

    /// <summary>What each triangle that an edit left out or put in may cover.</summary>
    public IReadOnlyList<PictureDifference> Differences => differences;

    /// <summary>The next picture is taken as changed everywhere: what was painted before has been lost or replaced.</summary>
    public void Forget() => knowsBefore = false;

    /// <summary>
    /// Compares the list with the picture before and keeps it for the next time. True where only <see cref="Areas"/>, or
    /// nothing at all, changed; false where the picture is to be painted whole.
    /// </summary>
    public bool Compare(DrawList list)
    {
        areas.Clear();
        edits.Clear();
        differences.Clear();
        if (framesUnchecked > 0)
        {
            // Checked again only once the wait is over, against the picture of that frame.
            if (--framesUnchecked > 0) return false;
            knowsBefore = false;
        }

        // Both copies, and the lists of what differs, take room for a heavy fight at once, so that none takes any in the
        // middle of one.
        if (!before.HasRoom || !now.HasRoom)
        {
            (before, now) = (before.Filled(list), now.Filled(list));
            edits.Capacity = Math.Max(edits.Capacity, DrawList.UsualVertexCount / 8);
            differences.Capacity = Math.Max(differences.Capacity, DrawList.UsualVertexCount / 2);
        }
        (before, now) = (now, before);
        now.Copy(list);
        bool known = knowsBefore;
        knowsBefore = true;
        if (!known) return false;
        if (now.Background == before.Background && Walk())
        {
            lastWasWhole = false;
            return true;
        }

        areas.Clear();
        edits.Clear();
        differences.Clear();
        if (lastWasWhole) framesUnchecked = BusyFrames;
        lastWasWhole = true;
        return false;
    }

    bool Walk()
    {
        float most = Screen.Width * Screen.Height * LargestShare;
        (int old, int next) = (0, 0);
        (int oldCount, int nextCount) = (before.Triangles, now.Triangles);
        while (old < oldCount || next < nextCount)
        {
            if (old < oldCount && next < nextCount && Same(old, next))
            {
                (old, next) = (old + 1, next + 1);
                continue;
            }

            // Triangles left out of one picture, put into the other, or changed in place: the fewest that let the two meet.
            (int dropped, int added) = MeetAgain(old, next);
            edits.Add(new PictureEdit(old, next, dropped, added));
            for (int i = 0; i < dropped; i++) Differ(before.Bounds(old + i));
            for (int i = 0; i < added; i++) Differ(now.Bounds(next + i));
            (old, next) = (old + dropped, next + added);
            if (TotalArea() > most) return false;
        }
        return true;
    }

    (int Dropped, int Added) MeetAgain(int old, int next)
    {
        int oldLeft = before.Triangles - old, nextLeft = now.Triangles - next;
        if (oldLeft == 0 || nextLeft == 0) return (oldLeft, nextLeft);
        for (int step = 1; step <= Reach; step++)
        {
            if (step < nextLeft && Same(old, next + step)) return (0, step);
            if (step < oldLeft && Same(old + step, next)) return (step, 0);
            if (step < oldLeft && step < nextLeft && Same(old + step, next + step)) return (step, step);
        }
        return (1, 1);
    }

    bool Same(int old, int next)
    {
        ref readonly DrawBatch a = ref before.Batch(old), b = ref now.Batch(next);
        return ReferenceEquals(a.Texture, b.Texture) && a.Clip == b.Clip && before.SameCorners(old, now, next);
    }

    void Differ(Rect bounds)
    {
        if (bounds.IsEmpty) return;
        differences.Add(new PictureDifference(edits.Count - 1, bounds));
        Add(bounds);
    }

    void Add(Rect rect)
    {
        if (rect.IsEmpty) return;
        for (int i = 0; i < areas.Count; i++)
            if (areas[i].Overlaps(rect))
            {
                // A rectangle that now reaches others takes them in as well.
                Rect grown = Union(areas[i], rect);
                areas.RemoveAt(i);
                Add(grown);
                return;
            }
        areas.Add(rect);
        if (areas.Count > MostAreas) MergeCheapestPair();
    }

    void MergeCheapestPair()
    {
        (int first, int second, float cost) = (0, 1, float.MaxValue);
        for (int i = 0; i < areas.Count; i++)
            for (int j = i + 1; j < areas.Count; j++)
            {
                float growth = AreaOf(Union(areas[i], areas[j])) - AreaOf(areas[i]) - AreaOf(areas[j]);
                if (growth < cost) (first, second, cost) = (i, j, growth);
            }
        Rect merged = Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(merged);
    }

    float TotalArea()
    {
        float total = 0f;
        foreach (Rect area in areas) total += AreaOf(area);
        return total;
    }

    static float AreaOf(Rect rect) => rect.Width * rect.Height;

    static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>A copy of a draw list, its triangles numbered from the first.</summary>
    sealed class Picture
    {
        Vertex[] vertices = [];
        int[] indices = [];
        DrawBatch[] batches = [];
        int[] batchOf = [];

        public Color Background { get; private set; }
        public bool HasRoom => vertices.Length > 0;

        public Picture Filled(DrawList list)
        {
            Copy(list);
            return this;
        }
        public int Triangles { get; private set; }

        public void Copy(DrawList list)
        {
            Background = list.Background;
            Triangles = list.Indices.Length / 3;
            // Room for a heavy fight from the first, so that none is taken in the middle of one.
            Fill(ref vertices, list.Vertices, DrawList.UsualVertexCount);
            Fill(ref indices, list.Indices, DrawList.UsualVertexCount * 3);
            Fill(ref batches, list.Batches, 16);
            if (batchOf.Length < Triangles) batchOf = new int[Math.Max(Triangles, Math.Max(batchOf.Length * 2, DrawList.UsualVertexCount))];
            ReadOnlySpan<DrawBatch> all = list.Batches;
            for (int b = 0; b < all.Length; b++) batchOf.AsSpan(all[b].FirstIndex / 3, all[b].IndexCount / 3).Fill(b);
        }

        public ref readonly DrawBatch Batch(int triangle) => ref batches[batchOf[triangle]];

        /// <summary>Whether the triangle's corners are the other's, byte for byte.</summary>
        public bool SameCorners(int triangle, Picture other, int theirs)
        {
            for (int i = 0; i < 3; i++)
            {
                ref readonly Vertex mine = ref vertices[indices[triangle * 3 + i]];
                ref readonly Vertex their = ref other.vertices[other.indices[theirs * 3 + i]];
                if (!MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in mine)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in their))))
                    return false;
            }
            return true;
        }

        /// <summary>What the triangle may cover: its corners' box within its clip.</summary>
        public Rect Bounds(int triangle)
        {
            Vector2 a = vertices[indices[triangle * 3]].Position, b = vertices[indices[triangle * 3 + 1]].Position;
            Vector2 c = vertices[indices[triangle * 3 + 2]].Position;
            Rect box = Rect.FromMinMax(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            return box.Intersect(Batch(triangle).Clip).Intersect(Screen.Bounds);
        }

        static void Fill<T>(ref T[] kept, ReadOnlySpan<T> from, int usual)
        {
            if (kept.Length < from.Length) kept = new T[Math.Max(from.Length, Math.Max(kept.Length * 2, usual))];
            from.CopyTo(kept);
        }
    }
}
