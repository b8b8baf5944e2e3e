/*
 * Copies its source into the output under the step's name; for a lone file the relative path is
 * empty, so both joins give the bare paths.
 */
namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Packages a file or a folder as it stands.</summary>
public sealed class CopyStep(string name, string source) : IBuildStep
{
    public string Name => name;

    public IEnumerable<string> Inputs => [source];

    public void Build(BuildContext context)
    {
        foreach (var file in File.Exists(source) ? [""] : Folder.Files(source))
        {
            File.Copy(Path.Join(source, file), context.Output(Path.Join(name, file)));
        }
    }
}
