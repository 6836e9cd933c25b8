namespace Turretry.Engine;

/// <summary>
/// A named clip. When it ends the animator goes on to <paramref name="Next"/>, if <paramref name="When"/> allows.
/// </summary>
/// <param name="When">The bool that must be set for going on, or null for always.</param>
public sealed record AnimatorState(string Name, AnimationClip Clip, string? Next = null, string? When = null)
{
    public IStateBehaviour? Behaviour { get; init; }
}

/// <summary>Told whenever an animator enters a state that carries it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state);
}
