namespace Turretry;

/// <summary>
/// Switches another object on and off with its own, for a mark that lies both behind and in front of something.
/// </summary>
public sealed class ShownWith(SceneObject other) : Component
{
    protected override void OnEnable() => other.SetActive(true);

    protected override void OnDisable() => other.SetActive(false);
}
