namespace Turretry.Desktop;

/// <summary>The content folder with its fonts and art. None of it ever changes, so all worlds in a process share it.</summary>
public sealed class GameAssets
{
    static readonly Lazy<GameAssets> bundled = new(() => new GameAssets(Path.Combine(AppContext.BaseDirectory, "content")));

    public GameAssets(string folder)
    {
        Content = new FolderContent(folder);
        Fonts = new FontLibrary(Content);
    }

    /// <summary>What lies beside the executable.</summary>
    public static GameAssets Bundled => bundled.Value;

    public IContentSource Content { get; }
    public IFontSource Fonts { get; }

    /// <summary>Reads every picture, so that none has to be read in the middle of a frame. Returns what is wrong with them.</summary>
    public IReadOnlyList<string> PrepareArt()
    {
        List<string> errors = [];
        foreach (string path in Content.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)))
        {
            try
            {
                SvgPictures.Of(SpriteArt.Of(Content.Read(path)!));
            }
            catch (FormatException broken)
            {
                errors.Add($"{path}: {broken.Message}");
            }
        }
        return errors;
    }
}
