/*
 * Wraps the calls that set up a SceneObject so that each returns its target and the next can
 * follow. Each takes effect at once, in the order written, so on a live object an added component
 * wakes before the next call runs.
 */
namespace Turretry.Engine;

/// <summary>Chainable calls that let a template read as the tree it builds.</summary>
public static class SceneBuilding
{
    public static SceneObject With(this SceneObject target, Component component)
    {
        target.Add(component);
        return target;
    }

    /// <summary>
    /// Hands out the component under its concrete type, so it can be wired to others without
    /// breaking the chain.
    /// </summary>
    public static SceneObject With<T>(this SceneObject target, T component, out T added) where T : Component
    {
        added = target.Add(component);
        return target;
    }

    public static SceneObject Holding(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        // Children keep their local placement, which now counts from the target.
        foreach (SceneObject child in children) child.Transform.SetParent(target.Transform, keepWorldPlacement: false);
        return target;
    }

    public static SceneObject As(this SceneObject target, out SceneObject same) => same = target;

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static SceneObject Moved(this SceneObject target, float x, float y, float z = 0f)
    {
        // Replaces the whole local position, so leaving out z resets it to 0.
        target.Transform.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.Transform.LocalScale = new Vector3(scale);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Transform.LocalRotation = Rotations.AboutZ(degrees);
        return target;
    }
}
