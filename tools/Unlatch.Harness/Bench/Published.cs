namespace Unlatch.Harness.Bench;

/// <summary>The game as a player gets it, and the harness compiled the same way.</summary>
internal static class Published
{
    public static string Game => Program("Unlatch.Desktop", "unlatch");

    public static string Harness => Program("Unlatch.Harness", "Unlatch.Harness");

    private static string Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Unlatch.slnx")))
            {
                folder = folder.Parent ?? throw new HarnessException("The bench runs only inside the repository, which it publishes from.");
            }

            return folder.FullName;
        }
    }

    public static void Build()
    {
        foreach (var project in (string[])["src/Unlatch.Desktop", "tools/Unlatch.Harness"])
        {
            ChildProcess.Run("dotnet", "publish", Path.Combine(Repository, project), "--verbosity", "quiet");
        }
    }

    private static string Program(string project, string name) => Path.Combine(Repository, "artifacts", "publish", project, "release", name);
}
