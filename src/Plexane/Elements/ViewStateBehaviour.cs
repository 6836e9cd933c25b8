namespace Plexane;

/// <summary>Put on an animator's states, it notes which element an animator that has been switched off belongs to.</summary>
public sealed class ViewStateBehaviour : IStateBehaviour
{
    public const string DisableState = "Disable";

    static readonly WorldLocal<Dictionary<SceneObject, ViewElement?>> disabled = new(() => []);

    /// <summary>By the animator's object.</summary>
    public static IReadOnlyDictionary<SceneObject, ViewElement?> DisabledElements => disabled.Value;

    public void OnStateEnter(Animator animator, AnimatorState state)
    {
        if (state.Name == DisableState) disabled.Value.TryAdd(animator.Owner, animator.GetInParents<ViewElement>());
    }
}
