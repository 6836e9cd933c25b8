namespace Turretry.Playtest;

/// <summary>Reads the field as a player would: how hard it would be to go on at each place across it.</summary>
public static class Lanes
{
    const float Step = 0.25f, Wall = 3f, Sight = 14f;

    /// <summary>The lane with the least to shoot through, unless getting there means scraping along blocks.</summary>
    public static float Weakest(Player formation)
    {
        var body = Body.Of(formation);
        return Candidates(body).MinBy(x =>
            Ahead(body, x) * (1f + 0.08f * MathF.Abs(x - body.X)) + 4f * Beside(body, x) + MathF.Abs(x - body.X));
    }

    /// <summary>The worst way to go, for a run that is meant to be lost.</summary>
    public static float Hardest(Player formation)
    {
        var body = Body.Of(formation);
        return Candidates(body).MaxBy(x => Ahead(body, x) + 4f * Beside(body, x));
    }

    static IEnumerable<float> Candidates(Body body)
    {
        yield return body.X;
        for (float x = -Wall - body.Left; x <= Wall - body.Right; x += Step) yield return x;
    }

    // What is near counts for more, since there is less time to shoot it.
    static float Ahead(Body body, float x) => EnemyManager.allEnemies
        .Where(enemy => enemy.isAlive && body.Sweeps(enemy, x, x) && Gap(body, enemy) is > 0f and < Sight)
        .Sum(enemy => enemy.hp / (1f + 0.25f * Gap(body, enemy)));

    static float Beside(Body body, float x) => EnemyManager.allEnemies
        .Where(enemy => enemy.isAlive && body.Sweeps(enemy, body.X, x) && !body.Sweeps(enemy, body.X, body.X))
        .Where(enemy => Gap(body, enemy) < 0.6f && enemy.Transform.Position.Y + Half(enemy) > body.Rear)
        .Sum(enemy => enemy.hp);

    static float Gap(Body body, Enemy enemy) => enemy.Transform.Position.Y - Half(enemy) - body.Front;

    static float Half(Enemy enemy) => enemy.Transform.LocalScale.X / 2f;

    /// <summary>Left and Right are the outermost units' places, counted from X.</summary>
    readonly record struct Body(float X, float Left, float Right, float Rear, float Front)
    {
        const float HalfUnit = Player.BattleScale / 2f;

        public static Body Of(Player formation)
        {
            float x = formation.Transform.Position.X;
            Vector3[] units = [.. formation.GetAllMergables().Select(unit => unit.Transform.Position)];
            return new Body(x, units.Min(u => u.X) - x, units.Max(u => u.X) - x,
                units.Min(u => u.Y) - HalfUnit, units.Max(u => u.Y) + HalfUnit);
        }

        public bool Sweeps(Enemy enemy, float from, float to) =>
            enemy.Transform.Position.X + Half(enemy) > MathF.Min(from, to) + Left - HalfUnit
            && enemy.Transform.Position.X - Half(enemy) < MathF.Max(from, to) + Right + HalfUnit;
    }
}
