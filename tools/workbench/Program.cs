/*
 * Gathers the workbench's commands under one root and returns the chosen command's result as the
 * exit code.
 */
using System.CommandLine;
using Halvorine.Workbench;

// Stands before parsing so that a child process is watched for its whole run.
OwnProcess.EndWithParent();

var workbench = new RootCommand("Plays, pictures and measures Halvorine without a window.")
{
    new PlayCommand(),
    new TourCommand(),
    new ClimbsCommand(),
    new SnagsCommand(),
    new CurveCommand(),
    new MonkeyCommand(),
    new GalleryCommand(),
    new BenchCommand(),
    new TimeServerCommand(),
    new LintCommand(),
    new CrashesCommand(),
    new DamageCommand(),
    new ClockCommand(),
    new VarietyCommand(),
};
return workbench.Parse(args).Invoke();
