/*
 * Reads the command line and starts the game, passing null for the folder when the option is
 * absent; Invoke's result becomes the exit code.
 */
using System.CommandLine;
using Turretry.Desktop;

var dataDir = new Option<string?>("--data-dir")
{
    Description = $"The folder for saves and the log, in place of {DataFolder.DefaultPath}",
    HelpName = "DIR",
};
dataDir.Validators.Add(given =>
{
    // An empty argument still counts as a token, so it is refused here.
    if (given.Tokens is [{ Value: "" }]) given.AddError("--data-dir needs a folder.");
});

var command = new RootCommand("Turretry: buy turrets, merge them, and drive them through the blocks.") { dataDir };
command.SetAction(arguments => DesktopGame.Run(arguments.GetValue(dataDir)));
return command.Parse(args).Invoke();
