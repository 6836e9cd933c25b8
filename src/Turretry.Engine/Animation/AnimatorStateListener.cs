namespace Turretry.Engine;

/// <summary>Told whenever the animator on the same object enters a state.</summary>
public abstract class AnimatorStateListener : Component
{
    public abstract void OnStateEnter(Animator animator, string stateName);
}
