/*
 * Gathers the tools' verbs under one root command, runs the one that the arguments name and
 * returns the outcome as the process's exit status.
 */
using System.CommandLine;
using CornerCup.Desktop;
using CornerCup.Tools.Baking;
using CornerCup.Tools.Bench;
using CornerCup.Tools.Icons;
using CornerCup.Tools.Shots;
using CornerCup.Tools.Soak;
using CornerCup.Tools.Sound;

var tools = new RootCommand("Tools for making and checking Corner Cup.")
{
    new BakeCommand(),
    new SoundsCommand(),
    new ShotsCommand(),
    new ViewCommand(),
    new BenchCommand(),
    new SoakCommand(),
    new IconsCommand(),
};
return CommandLine.Run(tools, args);
