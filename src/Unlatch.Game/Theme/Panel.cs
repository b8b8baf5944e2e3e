namespace Unlatch.Game.Theme;

/// <summary>A card with a padded column of content.</summary>
public class Panel : Box
{
    public Panel(BoxStyle? style = null, float gap = Space.Small, float padding = Space.Medium)
        : base(style ?? Look.Panel) => Insert(0, Body = new Column(gap, Align.Center, new Padding(padding, padding)));

    /// <summary>What is added to the panel goes here.</summary>
    public Column Body { get; }

    public override void Add(Node child) => Body.Add(child);
}
