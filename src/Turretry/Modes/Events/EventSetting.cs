namespace Turretry;

/// <summary>The numbers of the two endless runs.</summary>
public sealed class EventSetting : IContentCheck
{
    public abstract class Run
    {
        /// <summary>The world speed at the start and among enemies, and over open ground.</summary>
        public float gameSpeed = 2f, topWorldSpeed = 10f;

        /// <summary>Where enemies enter the field.</summary>
        public required float topY;
    }

    public sealed class Blocks : Run
    {
        /// <summary>Of a row's first block.</summary>
        public required Vector3 spawnOffset;

        /// <summary>Difficulty levels a row.</summary>
        public float levelUpRatio = 1f;

        /// <summary>One period of the wave in which the rows rise and fall. It changes their looks, not their strength.</summary>
        public required Curve tightCurve;

        /// <summary>Periods a row.</summary>
        public float tightSpeed = 1f;

        /// <summary>The wave grows to so many times its first height, over so many rows.</summary>
        public float tightMaxHeight = 10f, tightMaxHeight_line = 60f;

        public float colorOffset;
    }

    public sealed class Bosses : Run
    {
        /// <summary>Difficulty levels a boss.</summary>
        public int bossPowerInverval = 20;

        public float bgColorOffset;
    }

    public required Blocks blocks;
    public required Bosses bosses;

    public static EventSetting Load() => Content.Load<EventSetting>("data/events.json");

    public void Check(ContentErrors errors)
    {
        IReadOnlyList<Vector2> wave = blocks.tightCurve.Keys;
        errors.Require(wave.Count > 0 && wave.All(key => key.Y > 0f), "blocks.tightCurve", "must stay above 0");
        errors.Require(blocks is { gameSpeed: > 0f, levelUpRatio: > 0f, tightMaxHeight: > 0f, tightMaxHeight_line: > 0f },
            nameof(blocks), "gameSpeed, levelUpRatio and the wave's growth must be above 0");
        errors.Require(bosses is { gameSpeed: > 0f, bossPowerInverval: > 0 },
            nameof(bosses), "gameSpeed and bossPowerInverval must be above 0");
    }
}
