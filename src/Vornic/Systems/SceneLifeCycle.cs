namespace Vornic;

/// <summary>A game system that lives on a scene object, active or not.</summary>
public abstract class SceneLifeCycle : Component, IApplicationLifeCycle
{
    public abstract void Init();

    public virtual void OnApplicationUpdate() { }

    public virtual void OnEnterLobby() { }

    public virtual void OnGamePlayUpdate() { }

    public virtual void OnUnPauseGamePlayUpdate() { }
}
