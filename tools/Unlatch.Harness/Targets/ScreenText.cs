/*
 * Turns the sightings on a stage into text, either as the label texts within one node or as a
 * listing of the named nodes. In the listing, a label's text appears beside the nearest named node
 * at or above it, so a button shows the words of its unnamed children. Paths are built by climbing
 * the same named holders.
 */
using System.Globalization;
using System.Text;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;

namespace Unlatch.Harness.Targets;

/// <summary>The screen in words.</summary>
internal static class ScreenText
{
    /// <summary>What the visible labels in a node say, back to front.</summary>
    public static IEnumerable<string> In(Node node, List<Sighting> screen) => TextsOf(screen.Where(seen => seen.IsWithin(node)));

    /// <summary>A line for each visible named node: its path, rectangle, text, and whether it takes presses.</summary>
    public static string Tree(Stage stage)
    {
        var screen = Sighting.All(stage);
        var named = screen.FindAll(seen => seen.Node.Name is not null);
        // A named label is its own holder. Labels with no named node above them fall under the
        // null key, which the loop never asks for.
        var byHolder = screen.ToLookup(seen => NamedAtOrAbove(seen)?.Node);
        var tree = new StringBuilder();
        foreach (var seen in named)
        {
            var area = seen.Area;
            // Line breaks are escaped so that each node keeps to one line.
            var texts = string.Concat(TextsOf(byHolder[seen.Node]).Select(text => $" \"{text.ReplaceLineEndings("\\n")}\""));
            tree.AppendLine(CultureInfo.InvariantCulture, $"{IndexedPath(seen, named)} {area.Left:0},{area.Top:0} {area.Width:0}x{area.Height:0}{texts}{PressState(seen)}");
        }

        return tree.ToString();
    }

    private static IEnumerable<string> TextsOf(IEnumerable<Sighting> sightings) =>
        sightings.Select(seen => seen.Node).OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);

    private static Sighting? NamedAtOrAbove(Sighting? seen) => seen is null || seen.Node.Name is not null ? seen : NamedAtOrAbove(seen.Parent);

    // Written so that it can be pasted back as a target.
    private static string IndexedPath(Sighting seen, List<Sighting> named)
    {
        var holder = NamedAtOrAbove(seen.Parent);
        // Namesakes are looked for at any depth below the holder, not just among siblings. Two
        // nodes called item under Shop become Shop/item[0] and Shop/item[1], while a single one
        // stays Shop/item.
        var namesakes = named.FindAll(other => other.Node.Name == seen.Node.Name && other.Node != holder?.Node && (holder is null || other.IsWithin(holder.Node)));
        var index = namesakes.FindIndex(other => other.Node == seen.Node);
        var step = namesakes.Count > 1 && index >= 0 ? $"{seen.Node.Name}[{index}]" : seen.Node.Name!;
        return holder is null ? step : $"{IndexedPath(holder, named)}/{step}";
    }

    /// <summary>
    /// Covered means that the node is interactable and yet does not take presses; disabled means
    /// that it is not interactable.
    /// </summary>
    private static string PressState(Sighting seen) =>
        seen.Node is not IPressHandler ? "" : seen.TakesPresses ? " pressable" : seen.Node.IsInteractable ? " covered" : " disabled";
}
