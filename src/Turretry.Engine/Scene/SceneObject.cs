namespace Turretry.Engine;

/// <summary>
/// A node of the scene tree. A new object lies outside every scene and sleeps, so a whole tree can be built and wired
/// before anything wakes; it comes alive with <see cref="Spawn"/> or when it is put under a live object.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        World = World.Current;
        Id = World.NewId();
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    /// <summary>A new interface object: one with a rect transform.</summary>
    public static SceneObject Ui(string name) => new(name, new RectTransform());

    public World World { get; }
    public int Id { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public RectTransform RectTransform => Transform as RectTransform ?? throw new InvalidOperationException($"{Name} has no rect transform.");
    public bool IsInScene { get; private set; }
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Puts the object into the running scene, keeping its local placement, and wakes its tree.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        if (parent is null && !IsInScene)
        {
            World.Scenes.AddRoot(this);
            RefreshTree(inScene: true);
        }
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshTree(IsInScene);
    }

    /// <summary>Ends the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshTree(IsInScene);
        foreach (Transform child in Transform.Children.ToArray()) child.Owner.Destroy();
        foreach (Component component in components.ToArray()) component.End();
        if (Transform.Parent is null) World.Scenes.RemoveRoot(this);
        Transform.Unlink();
        IsInScene = false;
    }

    public override string ToString() => Name;

    internal void OnParentChanged(Transform? previous)
    {
        Transform? parent = Transform.Parent;
        if (IsInScene && previous is null) World.Scenes.RemoveRoot(this);
        if (IsInScene && parent is null) World.Scenes.AddRoot(this);
        RefreshTree(parent?.Owner.IsInScene ?? IsInScene);
    }

    // The whole tree knows its new state before the first callback runs, so a waking parent can already use its children.
    void RefreshTree(bool inScene)
    {
        if (MarkTree(inScene, Transform.Parent?.Owner.IsActive ?? inScene)) NotifyTree();
    }

    bool MarkTree(bool inScene, bool parentActive)
    {
        bool active = parentActive && ActiveSelf && !IsDestroyed;
        bool changed = active != IsActive;
        if (!changed && inScene == IsInScene) return false;

        (IsInScene, IsActive) = (inScene, active);
        if (!active)
            foreach (Component component in components) component.StopAllRoutines();
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.MarkTree(inScene, active);
        return changed;
    }

    void NotifyTree()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            child.Owner.NotifyTree();
            // A callback moved or destroyed a child: go over them again, which does nothing to those already told.
            if (i >= Transform.ChildCount || Transform.GetChild(i) != child) i = -1;
        }
    }
}
