namespace Vornic;

/// <summary>A game system that is a settings asset. The root works on a copy of the one that it is given.</summary>
public abstract class AssetLifeCycle : IApplicationLifeCycle
{
    public abstract void Init();

    public virtual void OnApplicationUpdate() { }

    public virtual void OnEnterLobby() { }

    public virtual void OnGamePlayUpdate() { }

    public virtual void OnUnPauseGamePlayUpdate() { }

    internal AssetLifeCycle Copy() => (AssetLifeCycle)MemberwiseClone();
}
