using System.Runtime.InteropServices;

namespace Turretry.Desktop;

/// <summary>A world's picture, taken without a window. The world needs a <see cref="BakedAtlas"/> and real fonts.</summary>
public sealed class Screenshot
{
    Screenshot(PixelTexture picture) => Picture = picture;

    public PixelTexture Picture { get; }
    public int Width => Picture.Width;
    public int Height => Picture.Height;

    /// <summary>From the top left.</summary>
    public Color this[int x, int y] => Picture[x, Height - 1 - y];

    /// <summary>Draws the world as it stands, as a window of this width would show it.</summary>
    public static Screenshot Take(World world, int width = Screen.Width / 2)
    {
        var atlas = world.Platform.Atlas as BakedAtlas
            ?? throw new ArgumentException("This world bakes no pictures.", nameof(world));
        atlas.SetPixelScale((float)width / Screen.Width);
        world.Draw();

        var picture = new PixelTexture(width, width * Screen.Height / Screen.Width, hasAlpha: false);
        var rasteriser = new Rasteriser(picture.Width, picture.Height);
        rasteriser.Paint(world.DrawList);
        MemoryMarshal.AsBytes(rasteriser.Pixels.AsSpan()).CopyTo(picture.Bytes);
        return new Screenshot(picture);
    }

    /// <summary>Pictures of one size in a row.</summary>
    public static Screenshot SideBySide(IReadOnlyList<Screenshot> pictures)
    {
        (int width, int height) = (pictures[0].Width, pictures[0].Height);
        var row = new PixelTexture(width * pictures.Count, height, hasAlpha: false);
        int lineBytes = pictures[0].Picture.Bytes.Length / height;
        for (int y = 0; y < height; y++)
            for (int i = 0; i < pictures.Count; i++)
                pictures[i].Picture.Bytes.Slice(y * lineBytes, lineBytes).CopyTo(row.Bytes.Slice((y * pictures.Count + i) * lineBytes));
        return new Screenshot(row);
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Png.Encode(Picture));
    }
}
