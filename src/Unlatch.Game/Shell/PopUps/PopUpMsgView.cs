/*
 * Shows one localized message in a panel that slides and fades in. The view is pooled: its close
 * button is wired once when it is built, and for each message the owner adds a handler to OnClick
 * and calls Initialize, which fills the texts and starts the entrance. Returning it to the pool
 * drops the handlers, so they have to be added again for each use.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.PopUps;

/// <summary>One message with its close button.</summary>
public sealed class PopUpMsgView(ISoundManager sounds) : ViewPoolable
{
    private const float EntranceRise = 120;

    private readonly IconButton closeButton = IconButton.Close();
    private readonly Label popUpTitleText = Labels.Heading().Left();
    private readonly Label popUpMessageText = Labels.Body("", Palette.Soft).Left().Wrapped();

    public event Action? OnClick;

    public IMessage? Message { get; private set; }

    public void Initialize(IMessage message)
    {
        Message = message;
        popUpTitleText.Text = Loc.Find(message.MessageTitle) ?? "";
        popUpMessageText.Text = Loc.Find(message.MessageText) ?? "";
        // A missing title or text is only logged; the message is still shown, with the empty
        // label.
        if (popUpTitleText.Text is "" || popUpMessageText.Text is "")
        {
            Log.Error("Not initialized const. Add text field in Consts");
        }

        (Y, Alpha) = (EntranceRise, 0);
        this.Sequence().Append(this.MoveToY(0, 0.35f).SetEase(Ease.OutBack)).Join(this.FadeTo(1, 0.12f)).Unscaled();
    }

    public override void OnPop() => sounds.Play(Consts.AudioClipsNames.PopUpOut);

    /// <summary>
    /// Without this, a reused view would still call the handler of an earlier message.
    /// </summary>
    public override void OnPush() => OnClick = null;

    protected override Node Build()
    {
        // OnClick is looked up at each click, so this one subscription serves whichever handlers
        // are attached at that time.
        closeButton.Clicked += () => OnClick?.Invoke();
        var panel = new Box(Look.Raised with { FillEnd = Palette.Panel, Stroke = Palette.Gold, StrokeWidth = 3 }) { BlocksPointer = true };
        return new Node
        {
            new Box(Palette.Scrim.WithAlpha(0.55f), Space.Corner + Space.Tiny).Inset(-Space.Tiny, -4, -Space.Tiny, -Space.Small).Overlay(),
            panel.With(new Row(Space.Medium, padding: new Padding(Space.Margin, Space.Margin))
            {
                new Box(Palette.Gold.WithAlpha(0.16f), 48).Sized(96).With(new Image("icons/info", Palette.Gold).Sized(64)),
                new Column(4, Align.Center) { popUpTitleText, popUpMessageText }.Flex(),
                closeButton,
            }),
        };
    }
}
