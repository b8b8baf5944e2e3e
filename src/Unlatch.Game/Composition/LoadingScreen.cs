/*
 * Draws the boot's progress on a canvas of its own, which blocks the pointer. GameApp feeds
 * ShowProgress from the boot sequence's Progressed event, then ends with either ShowFailure, which
 * leaves the screen up, or FadeOut, which destroys it.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Composition;

/// <summary>What the player sees from the first frame: the boot's progress, or why it failed.</summary>
internal sealed class LoadingScreen
{
    private readonly Canvas canvas = new(SortingOrder.Loading) { Name = "Loading", BlocksPointer = true };
    private readonly ProgressBar progress = new(Palette.Gold, 28);
    private readonly Label status = Labels.Body(Loc.Get("Boot/SIGNING_IN"), Palette.Quiet);
    private readonly Column footer = new(Space.Medium);

    public LoadingScreen()
    {
        canvas.With(
            new Box(Look.Backdrop(Palette.BackdropGlow)),
            new Node { new Rays(Palette.BackdropGlow, 1300, degreesPerSecond: 8), new Image("brand/logo") }.Sized(800, 420).At(Anchor.Center, 0, 260),
            footer.DockBottom(offset: 260, sides: 70).With(progress.Wide(680), status));
        NodeNames.FromFields(this);
        // Starts at 5% without animation, below the 15% that the boot reports first, so the bar
        // only moves forward.
        progress.Show(0.05f, animate: false);
    }

    public void ShowProgress(float share, string term)
    {
        progress.Show(share);
        status.Text = Loc.Get(term);
    }

    /// <summary>
    /// The reason arrives already translated, unlike the term that ShowProgress looks up itself.
    /// </summary>
    public void ShowFailure(string reason, string logFolder)
    {
        // Takes the bar and status out, so the failure panel replaces them.
        footer.Clear();
        footer.Add(new Panel(Look.Lit(Palette.Red), padding: Space.Large)
        {
            Labels.Heading(Loc.Get("Boot/FAILED_TITLE")),
            Labels.Body(reason, Palette.Soft).Wrapped().Tall(190),
            Labels.Quiet(Loc.Get("Boot/FAILED_LOG")),
            Labels.Small(logFolder, Palette.Gold).Wrapped().Verbatim(),
        });
    }

    public async Task FadeOut()
    {
        // Lets presses through before the fade, so the first windows respond while this screen is
        // still disappearing.
        canvas.IgnoresPointer = true;
        await canvas.FadeTo(0, 0.2f);
        canvas.Destroy();
    }
}
