/*
 * Registers each verb as a subcommand of one root command, and exits with the code that the
 * invoked command returns.
 */
using System.CommandLine;
using Turretry.Playtest;

Verb[] verbs =
[
    new ScriptVerb(),
    new SaveVerb(),
    new CampaignVerb(),
    new MonkeyVerb(),
    new KillsVerb(),
    new BenchVerb(),
    new GalleryVerb(),
    new PagesVerb(),
];

var root = new RootCommand("Plays Turretry without a window, on a fake clock, through the pointer alone.");
foreach (Verb verb in verbs) root.Add(verb);
return root.Parse(args).Invoke();
