namespace Unlatch.Game.Cases.Spin;

/// <summary>The strip of rewards. Each spin's tiles join on behind those in sight, so that it never jumps.</summary>
public sealed class SpinStripView : Roulette<SpinRewardItemView>
{
    public const int TilesInSight = 5;

    private const int Middle = TilesInSight / 2;
    private const float MarkerFade = 0.2f;

    private IReadOnlyList<SpinTile> shown = [];

    public SpinStripView()
        : base(() => new SpinRewardItemView(), SpinRewardItemView.TileSize)
    {
        Window.With(new Box(Palette.Line).DockTop(Space.Line), new Box(Palette.Line).DockBottom(Space.Line));
        this.Tall(SpinRewardItemView.TileSize.Y + Space.Large);
    }

    public void Show(IReadOnlyList<SpinTile> tiles)
    {
        shown = tiles;
        Fill(tiles.Count, (view, index) => view.SetRewardData(tiles[index]), restOn: Middle);
        Marker.KillTweens();
        Marker.Alpha = 1;
    }

    public Tween Spin(SpinStrip strip, float seconds)
    {
        Show([.. shown.Skip(MarkedIndex - Middle).Take(TilesInSight), .. strip.Tiles]);
        return Roll(shown.Count - strip.Tiles.Count + strip.StopIndex, strip.Landing, seconds, Ease.OutCubic);
    }

    /// <summary>Draws the winner to the middle and takes the marker off it.</summary>
    public void Settle(float seconds)
    {
        Center(seconds);
        Marker.FadeTo(0, MarkerFade).SetDelay(seconds - MarkerFade);
    }
}
