namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Names the inputs of a step, relative to the repository's root.</summary>
public static class Input
{
    public static string Content(string path = "") => Path.Join("content", path);

    public static string Code(string path = "") => Path.Join("tools/Unlatch.ContentBuilder", path);

    public static string SharedCode(string path) => Path.Join("src/Unlatch.Shared", path);
}
