using static System.FormattableString;

namespace Turretry.Engine;

/// <summary>For art that is written in code.</summary>
public static class SvgText
{
    /// <summary>Wraps elements in a document of this size; y runs down, as always in SVG.</summary>
    public static string Document(float width, float height, string body, SliceBorder border = default, bool soft = false)
    {
        string slice = border.IsEmpty
            ? ""
            : Invariant($" data-slice=\"{border.Left} {border.Top} {border.Right} {border.Bottom}\"");
        string softness = soft ? " data-soft=\"1\"" : "";
        return Invariant(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\"{slice}{softness}>{body}</svg>");
    }
}
