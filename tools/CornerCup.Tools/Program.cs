using System.CommandLine;
using CornerCup.Desktop;
using CornerCup.Tools.Baking;

var tools = new RootCommand("Tools for making and checking Corner Cup.")
{
    new BakeCommand(),
};
return CommandLine.Run(tools, args);
