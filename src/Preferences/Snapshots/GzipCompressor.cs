/*
 * Turns text into gzip bytes by way of UTF-8 and back again, with the whole data in memory. Empty
 * text gets a fixed empty member, so the result is never an empty array.
 */
using System.IO.Compression;
using System.Text;

namespace Preferences;

public static class GzipCompressor
{
    const int ChunkSize = 4096;

    /// <summary>A gzip member that holds nothing. The compressing stream writes no bytes at all for empty input.</summary>
    static ReadOnlySpan<byte> EmptyMember => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Compress(string rawString)
    {
        if (rawString.Length == 0) return EmptyMember.ToArray();
        using var packed = new MemoryStream();
        // The stream must be closed before the buffer is read, as closing writes the last block
        // and the trailer.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress)) gzip.Write(Encoding.UTF8.GetBytes(rawString));
        return packed.ToArray();
    }

    public static string Decompress(byte[] compressedData)
    {
        using var gzip = new GZipStream(new MemoryStream(compressedData), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain, ChunkSize);
        return Encoding.UTF8.GetString(plain.ToArray());
    }
}
