namespace Halvorine.Tests;

/// <summary>The working copy that the tests were built in.</summary>
static class Repository
{
    public static string PathOf(string relative)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Halvorine.slnx")))
            root = root.Parent!;
        return Path.Combine(root.FullName, relative);
    }

    /// <summary>The workbench built beside the tests, in the same configuration.</summary>
    public static string Workbench
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(here.Parent!.Parent!.FullName, "Halvorine.Workbench", here.Name, "Halvorine.Workbench");
        }
    }
}
