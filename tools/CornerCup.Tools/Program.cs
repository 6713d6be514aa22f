using System.CommandLine;
using CornerCup.Desktop;

var tools = new RootCommand("Tools for making and checking Corner Cup.")
{
};
return CommandLine.Run(tools, args);
