using System.CommandLine;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new Option<DirectoryInfo>("--root")
        {
            Description = "The repository's root.",
            DefaultValueFactory = _ => new DirectoryInfo("."),
        };
        var output = new Option<DirectoryInfo>("--out") { Description = "Where to build; artifacts/content by default." };
        var cache = new Option<DirectoryInfo>("--cache") { Description = "A folder in which several checkouts share their results." };

        var command = new RootCommand("Builds and checks the game's content.") { root, output, cache };
        command.SetAction(line => Build(line.GetRequiredValue(root).FullName, line.GetValue(output)?.FullName, line.GetValue(cache)?.FullName));
        return command.Parse(args).Invoke();
    }

    private static int Build(string root, string? output, string? cache)
    {
        try
        {
            if (!Directory.Exists(Path.Join(root, Input.Content())))
            {
                throw new ContentException(root, "there is no content folder here; give the repository's root with --root");
            }

            output = Path.TrimEndingDirectorySeparator(output ?? Path.Join(root, "artifacts", "content"));
            new BuildRunner(root, output, Console.Out, cache).Run(BuildPlan.For(root));
            return 0;
        }
        catch (ContentException bad)
        {
            Console.Error.WriteLine(bad.Message);
            return 1;
        }
    }
}
