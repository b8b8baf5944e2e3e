using System.Numerics;
using SkiaSharp;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;

namespace Unlatch.Harness.Targets;

/// <summary>A node that is on the screen, and the part of it that no scroll view or screen edge cuts off.</summary>
internal sealed record Sighting(Node Node, SKRect Area, Sighting? Parent)
{
    private const float FaintestAlpha = 0.01f;

    public Vector2 Centre => new(Area.MidX, Area.MidY);

    /// <summary>The node that a press on the centre would reach instead of this one, if any.</summary>
    public Node? Cover => Node.Runtime.Stage.HitTest(Centre) is { } hit && !Encloses(Node, hit) && !Encloses(hit, Node) ? hit : null;

    public bool TakesPresses => Node.FindInParents<IPressHandler>() is Node { IsInteractable: true } control
        && Node.Runtime.Stage.HitTest(Centre)?.FindInParents<IPressHandler>() == control;

    /// <summary>Everything on the screen, back to front.</summary>
    public static List<Sighting> All(Stage stage)
    {
        var seen = new List<Sighting>();
        foreach (var canvas in stage.Canvases)
        {
            Collect(canvas, null, stage.Column, 1, seen);
        }

        return seen;
    }

    /// <summary>The names from the window down to a node.</summary>
    public static string PathOf(Node? node) => node is null ? "" : $"{PathOf(node.Parent)}/{node.Name}".Trim('/');

    public bool IsWithin(Node ancestor) => Encloses(ancestor, Node);

    public bool Reads(string text) => Node is Label label && (label.PlainText == text || label.Text == text);

    private static bool Encloses(Node ancestor, Node? node) => node is not null && (node == ancestor || Encloses(ancestor, node.Parent));

    private static void Collect(Node node, Sighting? parent, SKRect clip, float alpha, List<Sighting> seen)
    {
        alpha *= node.Alpha;
        if (!node.IsShown || alpha < FaintestAlpha)
        {
            return;
        }

        var sighting = new Sighting(node, SKRect.Intersect(node.Bounds, clip), parent);
        if (sighting.Area is { Width: >= 1, Height: >= 1 })
        {
            seen.Add(sighting);
        }

        foreach (var child in node.Children)
        {
            Collect(child, sighting, node.Clips ? sighting.Area : clip, alpha, seen);
        }
    }
}
