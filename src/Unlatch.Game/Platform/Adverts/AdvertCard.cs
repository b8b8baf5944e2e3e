/*
 * Builds a full-screen advert from a poster and runs its countdown. The constructor lays out the
 * card and wires the two buttons to the caller's actions; Play then starts the countdown and the
 * entrance, and calls back when the time is up. The card does not remove itself: closing and
 * finishing are only reported to the owner.
 */
namespace Unlatch.Game.Platform.Adverts;

/// <summary>A full-screen advert with a countdown to its reward. It animates in real time, because the game stands still beneath it.</summary>
internal sealed class AdvertCard : Box
{
    private const float PictureSize = 760;

    private readonly IconButton closeBtn = IconButton.Close();
    private readonly Button posterBtn = new();
    private readonly Label countdown = Labels.Heading();
    private readonly ProgressBar progress = new(Palette.Gold, height: 28);
    /// <summary>
    /// Made in the constructor and placed by Poster, and kept because the click and the entrance
    /// both animate it.
    /// </summary>
    private readonly Image picture;

    public AdvertCard(AdvertPoster poster, Action close, Action click)
        : base(Look.Backdrop(poster.Accent))
    {
        BlocksPointer = true;
        picture = new Image(poster.Picture);
        closeBtn.Clicked += close;
        posterBtn.Clicked += click;
        // Runs after the caller's click action, as handlers are called in the order they were
        // added.
        posterBtn.Clicked += () => picture.Punch(0.08f).Unscaled();
        Add(new Column(Space.Medium, padding: new Padding(Space.Margin, Space.Large))
        {
            new Row(Space.Small)
            {
                new Image("icons/ad", Palette.Quiet).Sized(56),
                Labels.Strong(Loc.Get("Advert/TITLE"), Palette.Quiet).Left().Flex(),
                closeBtn,
            },
            posterBtn.Flex().With(Poster(poster)),
            new Panel(padding: Space.Large)
            {
                new Row(Space.Large)
                {
                    new Image("items/gift").Sized(140),
                    new Column(Space.Small, Align.Center) { countdown.Left(), progress, Labels.Quiet(Loc.Get("Advert/CLOSE_WARNING")).Left() }.Flex(),
                },
            },
            Labels.Small(Loc.Get("Advert/NOTICE")),
        });
        NodeNames.FromFields(this);
    }

    /// <summary>
    /// Needs a number of seconds above zero, since the progress is divided by it.
    /// </summary>
    public void Play(int seconds, Action finished)
    {
        // Fills in the text and the bar at once, without waiting for the tween's first step.
        ShowElapsed(0, seconds);
        // The owner sets the game's time scale to 0 while the card is up. On scaled time the
        // countdown would stand still and the finish would never come.
        this.Animate(0, seconds, seconds, elapsed => ShowElapsed(elapsed, seconds)).SetEase(Ease.Linear).Unscaled().OnComplete(finished);

        (Alpha, picture.Scale, picture.Y) = (0, new Vector2(0.6f), -Space.Small);
        this.FadeTo(1, 0.15f).Unscaled();
        picture.ScaleTo(1, 0.5f).SetEase(Ease.OutBack).Unscaled();
        // Bobs without end between the offset set above and its opposite, so nothing may wait for
        // this tween to complete.
        picture.MoveToY(Space.Small, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, backAndForth: true).Unscaled();
    }

    /// <summary>
    /// The rays reach 1444 (760 times 1.9), well past the picture, and the clipping cuts them off
    /// at the tile's rounded edge.
    /// </summary>
    private Box Poster(AdvertPoster poster) => new Box(Look.Tile(poster.Accent) with { Radius = Space.Large })
    {
        Clips = true,
        ClipRadius = Space.Large,
    }.With(new Column(Space.Small, Align.Center, new Padding(Space.Large, Space.Large))
    {
        new Node { new Rays(poster.Accent.Lighter(0.5f), PictureSize * 1.9f, degreesPerSecond: 14), picture.Sized(PictureSize) }.Tall(PictureSize + Space.Large),
        Labels.Display(poster.Name).Shadowed(),
        Labels.Heading(poster.Slogan, Palette.Soft).Wrapped().Shadowed(),
    });

    private void ShowElapsed(float elapsed, int seconds)
    {
        progress.Value = elapsed / seconds;
        // Rounds up, so with 5 seconds the text says 5 at 0.2 elapsed and 1 at 4.3. The lower
        // bound keeps it from saying 0 at the very end.
        countdown.Text = Loc.Format("Advert/REWARD_IN", Math.Max(1, (int)MathF.Ceiling(seconds - elapsed)));
    }
}
