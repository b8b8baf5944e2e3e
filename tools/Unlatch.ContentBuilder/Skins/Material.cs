namespace Unlatch.ContentBuilder.Skins;

/// <summary>What a solid part of a drawing is made of: its SVG class.</summary>
internal enum Material
{
    /// <summary>Takes the design's pattern.</summary>
    Paint,

    /// <summary>Takes the deep colour of the design's palette, with a ghost of the pattern.</summary>
    Trim,

    /// <summary>Takes the bright colour of the design's palette.</summary>
    Accent,
    Metal,
    Steel,
    Grip,
    Brass,
    Glass,
    Paper,
    Skin,
}

/// <summary>A detail drawn on the solid part before it, and clipped to that part: its SVG class.</summary>
internal enum MarkKind
{
    Line,
    Stitch,
    Hole,
    Shade,
    Light,
}
