/*
 * Tests the check of the game's content: the bundled files must pass, and a copy with several
 * broken files must report all of them in one exception.
 */
namespace Turretry.Desktop.Tests;

public class GameAssetsTests
{
    [Fact]
    public void The_bundled_content_is_sound() => GameAssets.Bundled.Check();

    [Fact]
    public void Broken_data_art_and_fonts_are_all_listed_at_once()
    {
        Dictionary<string, string> spoilt = new()
        {
            ["data/talents.json"] = "{",
            ["data/weapons/020.json"] = """{ "colour": 1 }""",
            ["terms/en.json"] = "[]",
            ["art/cut.svg"] = "<svg viewBox='0 0 8 8'><path d=",
            ["art/sizeless.svg"] = "<svg/>",
            ["fonts/Bad.ttf"] = "rubbish",
        };
        DirectoryInfo copy = Directory.CreateTempSubdirectory("turretry-");
        // Works on a full copy, so the bundled files stay intact and only the files spoilt below
        // can cause errors.
        foreach (string file in Directory.EnumerateFiles(GameAssets.Bundled.Folder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(GameAssets.Bundled.Folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }
        foreach ((string path, string text) in spoilt) File.WriteAllText(Path.Combine(copy.FullName, path), text);

        var broken = Assert.Throws<ContentException>(new GameAssets(copy.FullName).Check);

        copy.Delete(recursive: true);
        // An error begins with the file's path, up to a colon or a comma. One file may have
        // several errors, hence Distinct; an error about any other file would fail the test too.
        Assert.Equal(spoilt.Keys.Order(), broken.Errors.Select(error => error.Split(':', ',')[0]).Distinct().Order());
    }
}
