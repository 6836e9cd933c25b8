using System.Runtime.InteropServices;

namespace Turretry.Engine;

public partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }

    /// <summary>Copy it first if the loop re-parents or destroys children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children?.Count ?? 0;

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => Children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>A live object given no parent becomes a root of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsAtOrBelow(this)) throw new InvalidOperationException($"{Owner} cannot be put under itself.");

        Transform? previous = Parent;
        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        if (parent is not null) (parent.children ??= []).Add(this);
        Invalidate();

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            // A collapsed parent (the first or last frame of a pop) says nothing about the size to keep.
            Vector3 above = parent?.WorldScale ?? Vector3.One;
            if (!IsCollapsed(above) && !IsCollapsed(previous?.WorldScale ?? Vector3.One)) LocalScale = scale / above;
        }
        Owner.OnParentChanged(previous);
    }

    public bool IsAtOrBelow(Transform ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The descendant at a path of names separated by '/'.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in Children)
            if (name.SequenceEqual(child.Owner.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    internal void Unlink()
    {
        Parent?.children!.RemoveAt(Parent.PlaceOf(this));
        Parent = null;
    }

    // From both ends at once: among the thousands under a pool, the one that leaves is nearly always the oldest or the newest.
    int PlaceOf(Transform child)
    {
        ReadOnlySpan<Transform> all = Children;
        for (int first = 0, last = all.Length - 1; ; first++, last--)
            if (all[first] == child || all[last] == child) return all[first] == child ? first : last;
    }

    static bool IsCollapsed(Vector3 scale) => MathF.Abs(scale.X * scale.Y * scale.Z) < 1e-12f;
}
