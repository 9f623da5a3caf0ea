// Hands the arguments to AppRunner.Run and returns its result as the exit code.
return Lumbrix.Hosting.AppRunner.Run(args);
