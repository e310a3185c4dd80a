// Builds the score server from the command line and runs it until shutdown.
Tarnwick.Leaderboard.ScoreHost.Create(args).Run();
