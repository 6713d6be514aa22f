using System.CommandLine;
using CornerCup.Desktop;
using CornerCup.Tools.Baking;
using CornerCup.Tools.Bench;
using CornerCup.Tools.Shots;

var tools = new RootCommand("Tools for making and checking Corner Cup.")
{
    new BakeCommand(),
    new ShotsCommand(),
    new ViewCommand(),
    new BenchCommand(),
};
return CommandLine.Run(tools, args);
