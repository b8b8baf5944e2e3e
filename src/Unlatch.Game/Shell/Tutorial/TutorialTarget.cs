using SkiaSharp;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>The controls of other windows that a step is about, wherever they are at the moment.</summary>
internal sealed class TutorialTarget(Stage stage, IReadOnlyList<string> paths)
{
    private readonly Node?[] nodes = new Node?[paths.Count];

    /// <summary>The pixels around all of them, or null while none is on the screen.</summary>
    public SKRect? Locate()
    {
        SKRect? area = null;
        for (var i = 0; i < nodes.Length; i++)
        {
            if ((nodes[i] = nodes[i] is { IsShown: true } known ? known : Find(paths[i])) is { } node)
            {
                area = SKRect.Union(area ?? node.Bounds, node.Bounds);
            }
        }

        return area;
    }

    private Node? Find(string path) => path.Split('/')
        .Aggregate<string, IEnumerable<Node>>(
            stage.Canvases, (outer, name) => outer.SelectMany(node => node.Descendants()).Where(node => node.IsShown && node.Name == name))
        .FirstOrDefault(node => node.Bounds.IntersectsWith(stage.Column));
}
