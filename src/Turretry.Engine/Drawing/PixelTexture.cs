namespace Turretry.Engine;

public enum FilterMode { Point, Bilinear, Trilinear }

public enum TextureWrap { Repeat, Clamp }

/// <summary>A picture in memory, eight bits a channel. Its pixels are counted from the bottom left.</summary>
public sealed class PixelTexture
{
    byte[] bytes = [];

    public PixelTexture(int width, int height, bool hasAlpha = true)
    {
        HasAlpha = hasAlpha;
        Resize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Without alpha every pixel is opaque, whatever was written to it.</summary>
    public bool HasAlpha { get; }

    public FilterMode Filter { get; set; } = FilterMode.Bilinear;
    public TextureWrap Wrap { get; set; }

    /// <summary>Red, green, blue and alpha of each pixel, the top row first, as devices and files want them.</summary>
    public Span<byte> Bytes => bytes;

    /// <summary>Reading outside the picture follows <see cref="Wrap"/>.</summary>
    public Color this[int x, int y]
    {
        get
        {
            ReadOnlySpan<byte> pixel = At(Wrapped(x, Width), Wrapped(y, Height));
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, HasAlpha ? pixel[3] / 255f : 1f);
        }
        set
        {
            if ((uint)x >= Width || (uint)y >= Height)
                throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside.");
            Span<byte> pixel = At(x, y);
            (pixel[0], pixel[1], pixel[2]) = (Color.ToByte(value.R), Color.ToByte(value.G), Color.ToByte(value.B));
            pixel[3] = Color.ToByte(HasAlpha ? value.A : 1f);
        }
    }

    /// <summary>Leaves every pixel black.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (bytes, Width, Height) = (new byte[checked(width * height * 4)], width, height);
        for (int i = 3; i < bytes.Length && !HasAlpha; i += 4) bytes[i] = byte.MaxValue;
    }

    /// <summary>Row by row from the bottom.</summary>
    public Color[] GetPixels()
    {
        var colors = new Color[Width * Height];
        for (int i = 0; i < colors.Length; i++) colors[i] = this[i % Width, i / Width];
        return colors;
    }

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        for (int i = 0; i < colors.Length; i++) this[i % Width, i / Width] = colors[i];
    }

    /// <summary>
    /// Copies the part of the source that starts at this pixel. What lies outside the source is left as it was.
    /// </summary>
    public void CopyFrom(PixelTexture source, int left, int bottom)
    {
        for (int y = Math.Max(0, -bottom); y < Math.Min(Height, source.Height - bottom); y++)
            for (int x = Math.Max(0, -left); x < Math.Min(Width, source.Width - left); x++)
                this[x, y] = source[left + x, bottom + y];
    }

    Span<byte> At(int x, int y) => bytes.AsSpan(((Height - 1 - y) * Width + x) * 4, 4);

    int Wrapped(int index, int length) =>
        Wrap == TextureWrap.Clamp ? Math.Clamp(index, 0, length - 1) : (index % length + length) % length;
}
