/*
 * Draws the rating dialog and turns its presses into events for the controller. Initialize wires
 * the two buttons to Event1 and the stars to Event2, and the controller answers a star press by
 * calling OnStarClicked. Light holds the main rule, that the rate button works only once a star is
 * picked, and OnPop resets the stars to none.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Shell.RateUs.RateUsWindow;

namespace Unlatch.Game.Shell.RateUs;

[WindowTemplate(WindowType.RateUs, Layer = SortingOrder.Dialogs)]
public sealed class RateUsWindowView : Presenter.View<RateUsWindow, BtnClick, BtnsStarClick>
{
    private const int StarCount = 5;

    private readonly IconButton closeRateUsButton = IconButton.Close();
    private readonly ActionButton rateUsButton = new(Loc.Get("RateUs/RATE"));
    /// <summary>
    /// Paired by index with starImages: each press area carries the image at its own index, so both
    /// arrays need StarCount entries.
    /// </summary>
    private readonly Pressable[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => new Pressable())];
    private readonly Image[] starImages = [.. Enumerable.Range(0, StarCount).Select(_ => new Image("items/star"))];
    private readonly Dialog dialog;

    /// <summary>
    /// Made here because a field initializer cannot read closeRateUsButton, another instance field.
    /// </summary>
    public RateUsWindowView() => dialog = new Dialog("RateUs/TITLE", closeRateUsButton, Palette.Gold);

    public override void Initialize()
    {
        closeRateUsButton.Publishes(Event1, Buttons.Close);
        rateUsButton.Publishes(Event1, Buttons.RateUs);
        foreach (var (index, star) in stars.Index())
        {
            star.Publishes(Event2, ButtonsStars.Stars, index);
        }
    }

    public override void OnPop() => Light(0);

    public override void AnimateAndOpen() => dialog.Open();

    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    public void OnStarClicked(int starIndex)
    {
        // The index counts from 0 and Light takes a number: the third star sends 2, so Light(3)
        // colours images 0 to 2 and leaves 3 and 4 as silhouettes.
        Light(starIndex + 1);
        starImages[starIndex].Punch(0.3f);
    }

    protected override Node Build() => dialog.With(
        Labels.Body(Loc.Get("RateUs/TEXT"), Palette.Soft).Wrapped(),
        new Row(Space.Small, Align.Center, new Padding(0, Space.Small)) { stars.Zip(starImages, (star, image) => star.Sized(140).With(image)) },
        new Box(Look.Well).With(new Row(Space.Small, Align.Center, new Padding(0, Space.Small))
        {
            new Image("items/qcoins").Sized(130),
            Labels.Display($"+{CoinsCount}", Palette.Green),
        }),
        rateUsButton);

    private void Light(int count)
    {
        foreach (var (index, image) in starImages.Index())
        {
            (image.Silhouette, image.Color) = index < count ? (false, Color.White) : (true, Palette.Quiet.WithAlpha(0.45f));
        }

        rateUsButton.Interactable = count > 0;
    }
}
