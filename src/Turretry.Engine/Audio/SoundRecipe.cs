namespace Turretry.Engine;

/// <summary>A short score: tracks of notes on a grid of equal steps.</summary>
public sealed class SoundRecipe : IContentCheck
{
    public required SoundTrack[] Tracks { get; init; }

    /// <summary>Seconds a step.</summary>
    public required float Step { get; init; }

    /// <summary>Seconds left after the last step for the sound to die away. In a loop they wrap round to the start.</summary>
    public float Tail { get; init; } = 0.15f;

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public required float Peak { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; }

    public bool Loop { get; init; }

    internal int ScoreFrames => (int)(Tracks.Max(track => track.Steps().Length) * Step * AudioSystem.SampleRate);
    internal int RenderedFrames => ScoreFrames + (int)(Tail * AudioSystem.SampleRate);
    internal int Frames => Loop ? ScoreFrames : RenderedFrames;

    public void Check(ContentErrors errors)
    {
        errors.Require(Tracks.Length > 0 && Step > 0f, "", "a sound needs a track and a step above 0");
        errors.Require(Peak is > 0f and <= 1f, "peak", "must lie above 0 and be at most 1");
        foreach ((int index, SoundTrack track) in Tracks.Index())
        {
            errors.Require(Instrument.All.ContainsKey(track.Instrument), $"tracks[{index}]", $"no instrument {track.Instrument}");
            foreach (string note in track.Steps().Where(step => step is not ("." or "-")).SelectMany(step => step.Split('+')))
                errors.Require(SoundTrack.Frequency(note) is not null, $"tracks[{index}]", $"{note} is not a note");
        }
    }
}
