/*
 * Parses the command line and either prints the report on cases or runs the build plan. Both work
 * from the root's full path. A ContentException from either branch is printed as it stands on
 * standard error and gives exit code 1; success gives 0.
 */
using System.CommandLine;
using Unlatch.ContentBuilder.Catalogue;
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

        var returns = new Option<bool>("--returns") { Description = "Only print each case's price and average return." };

        var command = new RootCommand("Builds and checks the game's content.") { root, output, cache, returns };
        command.SetAction(line =>
        {
            var repository = line.GetRequiredValue(root).FullName;
            try
            {
                if (line.GetValue(returns))
                {
                    CaseReport.Print(new GameCatalogue(Path.Join(repository, Input.Content())), Console.Out);
                }
                else
                {
                    // A relative --out or --cache has been resolved against the current directory,
                    // not against --root.
                    Build(repository, line.GetValue(output)?.FullName, line.GetValue(cache)?.FullName);
                }

                return 0;
            }
            catch (ContentException bad)
            {
                Console.Error.WriteLine(bad.Message);
                return 1;
            }
        });
        return command.Parse(args).Invoke();
    }

    private static void Build(string root, string? output, string? cache)
    {
        // Checked before anything is built, because the root defaults to the current directory,
        // which may be a subfolder.
        if (!Directory.Exists(Path.Join(root, Input.Content())))
        {
            throw new ContentException(root, "there is no content folder here; give the repository's root with --root");
        }

        // A closing separator would upset code that appends to the path, as Folder.Lock does:
        // "out/" would give "out/.lock" inside the folder, "out" gives "out.lock" beside it.
        output = Path.TrimEndingDirectorySeparator(output ?? Path.Join(root, "artifacts", "content"));
        new BuildRunner(root, output, Console.Out, cache).Run(BuildPlan.For(root));
    }
}
