/*
 * Runs the command line and returns its result as the process's exit code.
 */
using Halvorine.App;

return new LaunchCommand(GameLauncher.Run).Execute(args);
