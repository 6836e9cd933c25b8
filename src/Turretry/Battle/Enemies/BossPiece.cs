namespace Turretry;

/// <summary>A piece of debris that explodes and goes back to its pool.</summary>
public sealed class BossPiece : PoolableObject
{
    public required ParticleSystem explodePar { get; init; }
    public WorldRenderer? ren { get; init; }

    public void PlayPar()
    {
        ren?.Enabled = true;
        StartRoutine(Explode());
    }

    IEnumerator Explode()
    {
        explodePar.Play();
        ren?.Enabled = false;
        CameraController.Instance.ShakeCamera(CameraController.ShakeStrengh.Medium);
        while (explodePar.IsPlaying) yield return null;
        RecoverSelf();
    }
}
