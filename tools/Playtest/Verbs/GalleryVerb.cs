/*
 * Saves a picture of each sheet in KitGallery.Sheets at two widths into the folder given by --out,
 * then reports the sheets' names. Each sheet is the entry of its own game, which is disposed
 * before the next one starts.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Turretry.Playtest;

public sealed class GalleryVerb : Verb
{
    readonly Option<DirectoryInfo> folder =
        new("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };

    public GalleryVerb() : base("gallery", "Takes pictures of the screen kit's pieces, at half and at full size.") => Add(folder);

    protected override void Run(ParseResult arguments, GameOptions options, JsonObject report)
    {
        DirectoryInfo target = arguments.GetRequiredValue(folder);
        target.Create();
        foreach (Template sheet in KitGallery.Sheets)
        {
            using var game = GameDriver.Start(options with { Entry = _ => sheet.Spawn() });
            game.Wait(0.8f);
            // Both widths come from the same game, so a sheet gives two files, its name followed
            // by -540 or -1080.
            foreach (int width in (int[])[540, 1080])
                game.Shot(Path.Combine(target.FullName, $"{sheet.Name}-{width}.png"), width);
        }
        Fill(report, new { sheets = KitGallery.Sheets.Select(sheet => sheet.Name) });
    }
}
