using System.Runtime.InteropServices;

namespace Turretry.Engine;

/// <summary>A corner of a drawn triangle.</summary>
/// <param name="Position">In canvas units from the bottom left.</param>
/// <param name="Uv">In the texture, from its top left.</param>
/// <param name="Color">Premultiplied; see <see cref="Paint"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    public const int UvOffset = 8;
    public const int ColorOffset = 16;
}
