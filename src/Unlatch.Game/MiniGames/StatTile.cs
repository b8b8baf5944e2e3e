namespace Unlatch.Game.MiniGames;

/// <summary>One figure of a game, with its picture and caption.</summary>
public sealed class StatTile : Box
{
    public StatTile(string sprite, string captionTerm, Label value)
        : base(Look.Panel)
    {
        Add(new Row(Space.Small, padding: new Padding(Space.Small, 0))
        {
            new Image(sprite).Sized(72),
            new Column(-6, Align.Center) { Labels.Small(Loc.Get(captionTerm)).Left(), value.Left() }.Flex(),
        });
        this.Tall(108).Flex();
    }
}
