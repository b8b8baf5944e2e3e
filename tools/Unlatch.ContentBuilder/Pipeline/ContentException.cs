namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Bad content, worded as a compiler's error so that build tools and editors link to the file.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string problem)
        : base($"{file}: error CONTENT: {problem}")
    {
    }

    public ContentException(string file, int line, string problem)
        : this($"{file}({line})", problem)
    {
    }

    /// <summary>Several problems at once, one a line.</summary>
    public ContentException(IEnumerable<ContentException> problems)
        : base(string.Join(Environment.NewLine, problems.Select(problem => problem.Message)))
    {
    }
}
