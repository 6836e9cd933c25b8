namespace Turretry.Engine;

/// <summary>An effect as a file under content/effects describes it.</summary>
public sealed class ParticleEffect : IContentCheck
{
    public const string Folder = "effects";

    /// <summary>Drawn in this order, the last on top.</summary>
    public required ParticleEmitter[] Emitters { get; init; }

    /// <summary>Emitters with a rate go on until the effect is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>Goes on at full speed while the game is frozen or slowed.</summary>
    public bool RealTime { get; init; }

    public static ParticleEffect Named(string name) => Content.Load<ParticleEffect>($"{Folder}/{name}.json");

    public void Check(ContentErrors errors)
    {
        for (int i = 0; i < Emitters.Length; i++)
        {
            ParticleEmitter emitter = Emitters[i];
            string place = $"emitters[{i}]";
            errors.Require(emitter.Count > 0 || emitter.Rate > 0 || emitter.PerUnit > 0, place, "emits nothing");
            errors.Require(emitter.Life.X > 0 && emitter.Life.Y > 0, place, "life must be above 0");
            errors.Require(emitter is { Colors: [_, ..], Grow: [_, ..], Fade: [_, ..] }, place,
                "colors, grow and fade need a value");
        }
    }
}
