/*
 * Moves a waiting enemy as bare numbers, borrowing the movement parts of the template's prototype.
 * EnemyManager calls UpdateStep on each record; one that has come down to spawnY puts a real enemy
 * on the field and marks itself, and the manager then drops it.
 */
namespace Turretry;

public sealed partial class EnemyManager
{
    /// <summary>An enemy that is still too far up the field to need an object.</summary>
    public sealed class EnemySpawnData
    {
        public const float spawnY = 22f;

        readonly MovementBase[] mb_cache;

        internal EnemySpawnData(Template<Enemy> template, Vector3 pos, int hp, float unitHP, int coin, float size)
        {
            (this.template, this.pos, this.hp, this.unitHP, this.coin, this.size) = (template, pos, hp, unitHP, coin, size);
            mb_cache = template.Prototype.GetMovementBases();
            // Each part works on the result of the one before. At speedRatio 2 a record given Y 30
            // starts at 60, so it would reach Y 0 together with one of ratio 1 from 30.
            foreach (MovementBase movement in mb_cache) this.pos = movement.GetSpawnOffset(this.pos);
        }

        public Template<Enemy> template { get; }
        public Vector3 pos { get; private set; }
        public int hp { get; }
        public int coin { get; }
        public float size { get; }
        public float unitHP { get; }
        public bool isSpawned { get; private set; }

        public void UpdateStep()
        {
            pos = MovementBase.Step(mb_cache, pos, worldSpeed);
            if (pos.Y <= spawnY) Spawn();
        }

        void Spawn()
        {
            // The record's size replaces the scale that the template gave its root.
            SpawnEnemy(template, pos, hp, coin, unitHP).transformCache.LocalScale = new Vector3(size, size, 1f);
            isSpawned = true;
        }
    }
}
