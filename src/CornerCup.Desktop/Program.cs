using CornerCup.Desktop;

// On Windows the game has no console: what it cannot start for is shown in a box, and everything else goes to game.log.
return CommandLine.Run(new GameCommand(), args, isWindowed: OperatingSystem.IsWindows());
