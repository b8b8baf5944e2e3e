/*
 * Builds the panel that closes a round, in a winning or a losing version picked by the Win and
 * Loss factories. The won flag is fixed at construction and sets the colours, picture, caption and
 * sign. The panel starts hidden; Show writes the texts and activates it, and OnEnable plays the
 * entrance.
 */
using Unlatch.Game.Common;

namespace Unlatch.Game.MiniGames.Betting;

/// <summary>How a round ended: the amount won or lost, and what an advert would add to it or give back.</summary>
public sealed class ResultPanel : Box
{
    private const float ButtonsWidth = 460;

    private readonly bool won;
    private readonly ActionButton advertButton;
    private readonly Image picture;
    private readonly Label amount;

    private ResultPanel(bool won, ActionButton advertButton, ActionButton? tryAgainButton)
        : base(Look.Lit(won ? Palette.Green : Palette.Red))
    {
        (this.won, this.advertButton, BlocksPointer, Active) = (won, advertButton, true, false);
        picture = new Image(won ? "items/cash" : "games/blast");
        amount = new Label("", 64, FontWeight.ExtraBold, (won ? Palette.Green : Palette.Red).Lighter(0.25f));
        var buttons = new Column(Space.Small, Align.Center) { advertButton };
        // The picture below is 150 in size beside two buttons and 104 beside one.
        if (tryAgainButton is not null)
        {
            buttons.Add(tryAgainButton);
        }

        Add(new Row(Space.Small, padding: new Padding(Space.Medium, Space.Medium))
        {
            picture.Sized(tryAgainButton is null ? 104 : 150),
            new Column(0, Align.Center) { Labels.Quiet(Loc.Get(won ? "Betting/WON" : "Betting/LOST")).Left(), amount.Left() }.Flex(),
            buttons.Wide(ButtonsWidth),
        });
    }

    public static ResultPanel Win(ActionButton advertButton, ActionButton? tryAgainButton = null) => new(true, advertButton, tryAgainButton);

    public static ResultPanel Loss(ActionButton advertButton, ActionButton? tryAgainButton = null) => new(false, advertButton, tryAgainButton);

    public static ActionButton AdvertButton() => new("", Tone.Sky, Space.Control);

    /// <summary>
    /// Pass dollars without a sign, since the won flag puts the plus or minus in front.
    /// </summary>
    public void Show(double dollars, double advertPays)
    {
        // Rounded to hundredths like the check in IsWorthWatching, so the two agree: 0.006 becomes
        // 0.01 and is offered, while 0.004 becomes 0 and the button is hidden.
        var offer = Stake.ToHundredths(advertPays).ConvertToCustomStr();
        amount.Text = $"{(won ? "+" : "-")}${dollars.ConvertToCustomStr()}";
        advertButton.Text = "<sprite name=\"ad\"> " + (won ? $"{Loc.Get(Consts.LocalizeString.GetX)} +{offer}$" : $"{Loc.Get(Consts.LocalizeString.Refund)} {offer}$");
        advertButton.Active = AdvertOffer.IsWorthWatching(advertPays);
        // Comes last, so that the panel appears with its texts already in place.
        Active = true;
    }

    /// <summary>
    /// Starts from transparent with the picture at zero size, so the entrance plays in full each
    /// time; the fade and the growth run together.
    /// </summary>
    protected override void OnEnable()
    {
        (Alpha, picture.Scale) = (0, Vector2.Zero);
        this.Sequence().Append(this.FadeTo(1, 0.15f)).Join(picture.ScaleTo(1, 0.45f).SetEase(Ease.OutBack));
    }
}
