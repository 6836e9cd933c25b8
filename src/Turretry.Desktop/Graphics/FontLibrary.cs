/*
 * Opens a font on its first request and keeps it by name under a lock; a missing file is kept as
 * null, so it is not looked for again.
 */
namespace Turretry.Desktop;

sealed class FontLibrary(IContentSource content) : IFontSource
{
    readonly Dictionary<string, FontFace?> faces = [];

    public IFontFace? Find(string name)
    {
        lock (faces)
        {
            if (faces.TryGetValue(name, out FontFace? face)) return face;
            return faces[name] = content.Read($"fonts/{name}.ttf") is { } file ? FontFace.Open(file) : null;
        }
    }
}
