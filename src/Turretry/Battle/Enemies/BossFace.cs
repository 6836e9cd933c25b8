/*
 * Animates the boss's face from its remaining hit points, the clock and the formation's position.
 * Init supplies the boss, and while that one is missing or dead the face stays as it is. Each late
 * update works everything out afresh, so a new life needs no reset.
 */
namespace Turretry;

/// <summary>The boss watches the formation, blinks, scowls the more and cracks up as it is worn down.</summary>
public sealed class BossFace : Component, IEnemyLifeCycleReciever
{
    const float GazeReach = 0.03f, BlinkEvery = 3.2f, BlinkSeconds = 0.18f, ScowlDegrees = 12f;

    Enemy? boss;

    public required Transform[] eyes { get; init; }
    public required Transform[] pupils { get; init; }
    public required Transform[] brows { get; init; }

    /// <summary>They show one after another.</summary>
    public required SpriteRenderer[] cracks { get; init; }

    public void Init(Enemy owner, int hp, int coin, float unitHP) => boss = owner;

    public void GetHit(int damage) { }

    public void OnDied() { }

    protected override void OnLateUpdate()
    {
        if (boss is not { isAlive: true }) return;
        float worn = 1f - boss.hp / (float)boss.maxHP, time = (float)Time.Now;
        // Within each 3.2 seconds the eye is shut at 0.09 and open again at 0.18; beyond that the
        // value exceeds 1 and is clamped.
        float openness = Maths.Clamp01(MathF.Abs(time % BlinkEvery / BlinkSeconds * 2f - 1f));
        Vector3 target = Player.mainPlayer?.transformCache.Position ?? Vector3.Zero;

        foreach (Transform eye in eyes) eye.LocalScale = new Vector3(1f, openness, 1f);
        foreach (Transform brow in brows) brow.LocalRotation = Rotations.AboutZ(ScowlDegrees * worn + 2f * MathF.Sin(time * 3f));
        foreach (Transform pupil in pupils)
        {
            // One half of the face is the other's mirror image.
            float across = Maths.Clamp((target.X - pupil.Position.X * 0.3f) / Enemy.SideLimit, -1f, 1f)
                * MathF.Sign(pupil.WorldScale.X);
            pupil.LocalPosition = new Vector3(across * GazeReach, -0.4f * GazeReach, 0f);
        }
        // Three cracks appear past 0.25, 0.5 and 0.75 of wear, so even the last one shows before
        // death.
        for (int i = 0; i < cracks.Length; i++) cracks[i].Enabled = worn > (i + 1f) / (cracks.Length + 1f);
    }
}
