namespace Turretry.Engine;

/// <summary>
/// Triangles that differ between two pictures: so many of the one before, from its triangle <paramref name="Before"/> on,
/// gave way to so many of the new one, from its triangle <paramref name="After"/> on.
/// </summary>
public readonly record struct PictureEdit(int Before, int After, int Dropped, int Added)
{
    /// <summary>
    /// Where the new picture reaches the same layer as the one before did after its first so many triangles, for a place
    /// that none of the edits below that layer touches; edits in their order.
    /// </summary>
    public static int Follow(int layer, IReadOnlyList<PictureEdit> edits)
    {
        int shift = 0;
        for (int i = 0; i < edits.Count; i++)
        {
            PictureEdit edit = edits[i];
            if (edit.Before >= layer) break;
            if (edit.Before + edit.Dropped > layer) return edit.After;
            shift += edit.Added - edit.Dropped;
        }
        return layer + shift;
    }
}

/// <summary>What a differing triangle may cover, in canvas units, and the number of its edit.</summary>
public readonly record struct PictureDifference(int Edit, Rect Bounds);
