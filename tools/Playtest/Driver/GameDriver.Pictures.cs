namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    const int HalfSize = Screen.Width / 2;

    /// <summary>What a window of this width would show now.</summary>
    public Screenshot Picture(int width = HalfSize)
    {
        Screenshot picture = Screenshot.Take(World, width);
        ThrowWhatWasLogged();
        return picture;
    }

    public GameDriver Shot(string file, int width = HalfSize)
    {
        Picture(width).Save(file);
        return this;
    }

    /// <summary>Plays on and saves what it sees side by side, beginning with this frame: for judging motion.</summary>
    public GameDriver Strip(string file, int pictures = 6, float secondsApart = 0.1f, int width = HalfSize / 2)
    {
        List<Screenshot> frames = [Picture(width)];
        while (frames.Count < pictures) frames.Add(Wait(secondsApart).Picture(width));
        Screenshot.SideBySide(frames).Save(file);
        return this;
    }
}
