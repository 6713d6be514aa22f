using CornerCup.Desktop;

return CommandLine.Run(new GameCommand(), args);
