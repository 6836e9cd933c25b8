using System.Xml;

namespace Turretry.Desktop;

/// <summary>The content folder with its fonts and art. None of it ever changes, so all worlds in a process share it.</summary>
public sealed class GameAssets
{
    static readonly Lazy<GameAssets> bundled = new(() => new GameAssets(Path.Combine(AppContext.BaseDirectory, "content")));

    public GameAssets(string folder)
    {
        Folder = folder;
        Content = new FolderContent(folder);
        Fonts = new FontLibrary(Content);
    }

    /// <summary>What lies beside the executable.</summary>
    public static GameAssets Bundled => bundled.Value;

    public string Folder { get; }
    public IContentSource Content { get; }
    public IFontSource Fonts { get; }

    IEnumerable<string> ArtFiles => Content.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal));

    /// <summary>Reads everything in a world of its own, so that broken content never meets the player's saves.</summary>
    /// <exception cref="ContentException">Lists every fault of the data, the art and the fonts.</exception>
    public void Check()
    {
        using var world = new World(new Platform { Clock = TimeProvider.System, Content = Content, Fonts = Fonts });
        Engine.Content.LoadAll(GameContent.Check, CheckArtAndFonts);
    }

    void CheckArtAndFonts()
    {
        List<string> errors = [];
        foreach (string path in ArtFiles)
            if (ProblemOf(path) is { } problem) errors.Add($"{path}: {problem}");

        string[] fonts = [.. Content.List("fonts").Where(path => path.EndsWith(".ttf", StringComparison.Ordinal))];
        if (fonts.Length == 0) errors.Add("fonts: there are none");
        foreach (string path in fonts)
            if (Fonts.Find(Path.GetFileNameWithoutExtension(path)) is null) errors.Add($"{path}: not a font");
        if (errors.Count > 0) throw new ContentException(errors);
    }

    /// <summary>
    /// Reads every unbroken picture on a thread of its own, so that none has to be read in the middle of a fight.
    /// </summary>
    public void ReadArtAhead()
    {
        new Thread(() =>
        {
            foreach (string path in ArtFiles.Where(path => ProblemOf(path) is null))
                SvgPictures.ReadAhead(SpriteArt.Of(Content.Read(path)!));
        }) { IsBackground = true, Name = "Art reader" }.Start();
    }

    string? ProblemOf(string artFile)
    {
        try
        {
            using var xml = XmlReader.Create(new StringReader(SpriteArt.Of(Content.Read(artFile)!).Svg));
            while (xml.Read()) { }
            return null;
        }
        catch (Exception broken) when (broken is FormatException or XmlException or IOException)
        {
            return broken.Message;
        }
    }
}
