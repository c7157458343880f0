// Returns the result of CommandLine.Run as the process exit code.
return SportsGame.Playtest.CommandLine.Run(args);
