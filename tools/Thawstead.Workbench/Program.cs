/*
 * Offers every verb in the catalogue as a subcommand and returns the command line's result as the
 * exit code.
 */
using System.CommandLine;
using Thawstead.Desktop;
using Thawstead.Workbench;
using Thawstead.Workbench.Verbs;

var workbench = new RootCommand("Plays, photographs and measures Thawstead.");
foreach (var verb in Catalogue.Of<IVerb>())
    workbench.Subcommands.Add(verb.Describe());
return CommandLine.Run(workbench, args);
