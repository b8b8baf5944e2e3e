using System.Collections.Concurrent;

namespace Unlatch.Harness.Gallery;

/// <summary>The folder that the scenes fill, side by side, and what they found wrong.</summary>
internal sealed class Album(string directory, GameSetup setup)
{
    private readonly ConcurrentDictionary<string, bool> names = new();
    private readonly ConcurrentDictionary<string, string> sceneOfFault = new();

    /// <summary>The language and size of every picture.</summary>
    public GameSetup Setup => setup;

    public ICollection<string> Names => names.Keys;

    public IEnumerable<string> Faults => sceneOfFault.Select(fault => $"{fault.Value}: {fault.Key}").Order();

    /// <summary>The file for a picture of this name, which no other picture may have.</summary>
    public string Reserve(string name) => names.TryAdd(name, true)
        ? Path.Combine(Directory.CreateDirectory(directory).FullName, name + ".png")
        : throw new HarnessException($"Two pictures are named {name}.");

    public void Complain(Scene scene, string fault) => sceneOfFault.TryAdd(fault, scene.Name);
}
