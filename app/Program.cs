// Passes the arguments on and returns the resulting exit code.
return SportsGame.App.AppCommand.Run(args);
