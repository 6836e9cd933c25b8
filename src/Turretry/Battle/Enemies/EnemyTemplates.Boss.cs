/*
 * Builds the boss from pictures: View gathers them into a face and Body wraps that in an enemy
 * with one falling part. BossFace then receives the eyes, pupils, brows and cracks as separate
 * parts. Both halves of the face come from HalfFace.
 */
namespace Turretry;

public static partial class EnemyTemplates
{
    // Its hit points sit in its mouth: that is the part which comes into view first.
    static SceneObject BuildBoss()
    {
        SceneObject[] cracks =
        [
            Picture("enemies/BossCrack", 0.14f).Moved(0.01f, 0.23f),
            Picture("enemies/BossCrack", 0.17f).Moved(0.375f, -0.04f).Turned(-90f),
            Picture("enemies/BossCrack", 0.19f).Moved(-0.36f, -0.02f).Turned(90f),
        ];
        SceneObject right = HalfFace(), left = HalfFace();
        // HalfFace is laid out for the right side; a negative X scale mirrors it into the left.
        left.Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        // The array's order is the painting order, so the cracks lie beneath the helm and the
        // halves. The number shares the mouth's place and is painted after it.
        EnemyView view = View(Setting.boss, Number(0.17f, 0.5f).Moved(0f, -0.25f),
            [.. cracks, Picture("enemies/BossHelm", 1.02f).Moved(0f, 0.44f), right, left,
                Picture("enemies/BossMouth", 0.82f).Moved(0f, -0.25f)]);
        FallingObject falling = new() { speedRatio = Setting.bossSpeedRatio };
        return Body(_ => new EnemyBoss { view = view, movementBases = [falling] }, view, Setting.bossSize).With(new BossFace
        {
            eyes = Both("Eye"),
            pupils = Both("Eye/Gaze/Pupil"),
            brows = Both("Brow"),
            cracks = [.. cracks.Select(crack => crack.Require<SpriteRenderer>())],
        });

        // Index 0 is the right side, 1 the left. The paths must match the names given in HalfFace,
        // Gaze included.
        Transform[] Both(string path) => [right.Transform.Find(path)!, left.Transform.Find(path)!];
    }

    static SceneObject HalfFace() => new SceneObject("Half").Holding(
        Picture("enemies/BossCheek", 0.19f).Moved(0.415f, -0.41f),
        Picture("enemies/BossHorn", 0.24f).Moved(0.42f, 0.52f),
        Picture("enemies/BossEye", 0.3f).Named("Eye").Moved(0.215f, 0.115f).Holding(
            new SceneObject("Gaze").Moved(0f, -0.018f).Holding(Picture("enemies/BossPupil", 0.088f).Named("Pupil"))),
        Picture("enemies/BossBrow", 0.39f).Named("Brow").Moved(0.215f, 0.205f));
}
