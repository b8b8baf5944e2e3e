namespace Unlatch.Game.Theme;

/// <summary>
/// A strip of tiles that rolls under a marker: leftwards when horizontal, downwards when vertical. However long the
/// strip, only the tiles in sight exist, and each is bound again as it comes round.
/// </summary>
public class Roulette<TTile> : Node
    where TTile : Node
{
    private const float MarkerOverhang = 14;
    private const float SlowestSwing = 0.2f;
    private const float FastestSwing = 0.05f;
    private const float FastestStep = 20;

    private readonly Axis axis;
    private readonly float tileLength;
    private readonly float pitch;
    private readonly TTile[] tiles;
    private readonly int[] bound;

    // An unseen tile that runs ahead of the roll, so that each picture is decoded before it flies past.
    private readonly TTile scout;
    private int scouted;
    private Action<TTile, int>? bind;
    private Tween? rolling;

    /// <param name="makeTile">Makes one blank tile.</param>
    /// <param name="tileSize">The size of every tile. A width of 0 fills a column.</param>
    /// <param name="axis">The direction of travel.</param>
    /// <param name="gap">The room between two tiles.</param>
    /// <param name="length">The most of the strip that is ever in sight, along the axis.</param>
    public Roulette(Func<TTile> makeTile, Vector2 tileSize, Axis axis = Axis.Horizontal, float gap = 10, float length = 1080)
    {
        var sideways = axis == Axis.Horizontal;
        (this.axis, tileLength) = (axis, sideways ? tileSize.X : tileSize.Y);
        pitch = tileLength + gap;
        tiles = [.. Enumerable.Range(0, (int)MathF.Ceiling(length / pitch) + 1).Select(_ => MakeTile())];
        scout = MakeTile();
        bound = new int[tiles.Length];

        var (fade, dark) = (tileLength * 0.45f, Palette.Bar);
        Marker = new Marker(sideways ? Axis.Vertical : Axis.Horizontal);
        Marker.Size += sideways ? new Vector2(0, MarkerOverhang) : new Vector2(MarkerOverhang, 0);
        Window.Add(tiles);
        Window.With(new EdgeFade(sideways ? Anchor.Left : Anchor.Top, fade, dark), new EdgeFade(sideways ? Anchor.Right : Anchor.Bottom, fade, dark));
        this.With(new Node { Alpha = 0, IgnoresPointer = true }.Overlay().With(scout), Window, Marker);

        TTile MakeTile() => Fit(makeTile().Inset(gap / 2), tileSize).Hidden();
    }

    /// <summary>While rolling, another tile has come under the marker: the moment for a tick and a pulse.</summary>
    public event Action? Ticked;

    public Marker Marker { get; }

    /// <summary>The dark band in which the tiles are seen.</summary>
    public Box Window { get; } = new Box(Palette.Bar) { Clips = true }.Overlay();

    public int Count { get; private set; }

    /// <summary>What is under the marker, in tiles: 3 is the middle of tile 3, and 3.5 the gap after it.</summary>
    public float Offset { get; private set; }

    public int MarkedIndex => (int)MathF.Round(Offset);

    /// <summary>The tile under the marker. It shows another index once it has rolled out of sight.</summary>
    public TTile MarkedTile => tiles[MarkedIndex % tiles.Length];

    public bool IsRolling => rolling is { IsActive: true };

    /// <summary>Shows a new strip, at rest on one of its tiles. <paramref name="bindTile"/> makes a tile show an index.</summary>
    public void Fill(int count, Action<TTile, int> bindTile, int restOn = 0)
    {
        Stop();
        (Count, bind, scouted) = (count, bindTile, restOn);
        Array.Fill(bound, -1);
        MoveTo(restOn);
    }

    /// <summary>
    /// Rolls until the marker points into a tile, at <paramref name="landing"/> between its near edge (0) and its
    /// far edge (1). Like any tween, the roll ends without completing when the strip is hidden.
    /// </summary>
    public Tween Roll(int index, float landing, float seconds, Ease ease = Ease.InOutExpo)
    {
        Stop();
        return rolling = this.Animate(Offset, index + ((landing - 0.5f) * tileLength / pitch), seconds, Advance).SetEase(ease);
    }

    /// <summary>Draws the marked tile to the middle.</summary>
    public Tween Center(float seconds = 0.3f) => Roll(MarkedIndex, 0.5f, seconds, Ease.InOutQuad);

    public void Stop() => rolling?.Kill();

    private static TTile Fit(TTile tile, Vector2 size) => size.X > 0 ? tile.Sized(size.X, size.Y) : tile.Tall(size.Y);

    private void Advance(float offset)
    {
        var (marked, step) = (MarkedIndex, (offset - Offset) * pitch);
        MoveTo(offset);
        Scout();
        if (MarkedIndex != marked)
        {
            Marker.Swing(float.Lerp(SlowestSwing, FastestSwing, Math.Clamp(step / FastestStep, 0, 1)));
            Ticked?.Invoke();
        }
    }

    private void Scout()
    {
        scouted = Math.Max(scouted + 1, MarkedIndex + tiles.Length / 2);
        scout.Active = scouted < Count;
        if (scout.Active)
        {
            bind?.Invoke(scout, scouted);
        }
    }

    private void MoveTo(float offset)
    {
        Offset = offset;
        var first = Math.Max((int)MathF.Ceiling(offset - (tiles.Length / 2f)), 0);
        for (var index = first; index < first + tiles.Length; index++)
        {
            var slot = index % tiles.Length;
            var along = (index - offset) * pitch;
            tiles[slot].Position = axis == Axis.Horizontal ? new Vector2(along, 0) : new Vector2(0, along);
            tiles[slot].Active = index < Count;
            if (index < Count && bound[slot] != index)
            {
                bound[slot] = index;
                bind?.Invoke(tiles[slot], index);
            }
        }
    }
}
