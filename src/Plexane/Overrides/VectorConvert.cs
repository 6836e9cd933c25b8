/*
 * Converts vectors to text such as "(1.500, 2.000, 0.000)" and back, keeping three decimals, so
 * finer differences are lost.
 */
using System.Globalization;

namespace Plexane;

public static class VectorConvert
{
    public static string Vector3ToString(Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"({vector.X:F3}, {vector.Y:F3}, {vector.Z:F3})");

    /// <summary>
    /// Writes a third number, 0, so StringToVector2 passes three numbers to its constructor.
    /// </summary>
    public static string Vector2ToString(Vector2 vector) => Vector3ToString(vector.WithZ(0f));

    public static Vector3 StringToVector3(string sVector) => new(Numbers(sVector));

    public static Vector2 StringToVector2(string sVector) => new(Numbers(sVector));

    static float[] Numbers(string text) =>
        Array.ConvertAll(text.Trim('(', ')').Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
}
