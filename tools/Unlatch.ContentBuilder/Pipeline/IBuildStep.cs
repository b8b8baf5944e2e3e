namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Turns some sources into some packaged files. It runs only when the content of its inputs has changed.</summary>
public interface IBuildStep
{
    /// <summary>Unique, and fit to be a file name.</summary>
    string Name { get; }

    /// <summary>Every file and folder that the result depends on, the step's own code included. See <see cref="Input"/>.</summary>
    IEnumerable<string> Inputs { get; }

    /// <exception cref="ContentException">The sources are bad.</exception>
    void Build(BuildContext context);
}
