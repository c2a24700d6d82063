using System.CommandLine;
using Halvorine.Workbench;

var workbench = new RootCommand("Plays, pictures and measures Halvorine without a window.")
{
    new PlayCommand(),
    new TourCommand(),
    new ClimbsCommand(),
    new CurveCommand(),
    new MonkeyCommand(),
    new GalleryCommand(),
    new BenchCommand(),
    new TimeServerCommand(),
    new LintCommand(),
    new CrashesCommand(),
    new ClockCommand(),
};
return workbench.Parse(args).Invoke();
