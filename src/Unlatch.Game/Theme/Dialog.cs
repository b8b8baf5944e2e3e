namespace Unlatch.Game.Theme;

/// <summary>A panel over a dimmed screen, as tall as what is added to it. It springs in whenever it is shown.</summary>
public sealed class Dialog : Box
{
    private const float PanelWidth = 940;
    private const float ClosedScale = 0.86f;

    public Dialog(string? titleTerm = null, Node? close = null, Color? accent = null)
        : base(Palette.Scrim)
    {
        BlocksPointer = true;
        Title = Labels.Title(titleTerm is null ? "" : Loc.Get(titleTerm));
        Title.Active = titleTerm is not null;
        Panel = new Box(Look.Sheet(accent ?? Palette.BackdropGlow));
        Panel.BlocksPointer = true;
        Body.Add(Title.Inset(close is null ? 0 : 70, 0));
        Insert(0, Outside);
        Insert(1, Panel.Sized(PanelWidth, 0).With(Body));
        if (close is not null)
        {
            Panel.Add(close.At(Anchor.TopRight, -Space.Medium, -Space.Medium).Overlay());
        }
    }

    /// <summary>Hidden when the dialog was made without a title.</summary>
    public Label Title { get; }

    public Box Panel { get; }

    /// <summary>The dimmed area around the panel, for dialogs that a press outside dismisses.</summary>
    public Button Outside { get; } = new();

    public Column Body { get; } = new(Space.Medium, padding: new Padding(48, 44, 48, 48));

    public override void Add(Node child) => Body.Add(child);

    /// <summary>Shrinks away, deaf to further presses, and then calls back. Closing twice calls back once.</summary>
    public void Close(Action closed)
    {
        if (!Interactable)
        {
            return;
        }

        Interactable = false;
        KillTweens();
        this.Sequence().Append(Panel.ScaleTo(ClosedScale, 0.16f).SetEase(Ease.InQuad)).Join(this.FadeTo(0, 0.16f)).Unscaled().OnComplete(closed);
    }

    public void Open()
    {
        KillTweens();
        (Interactable, Alpha, Panel.Scale) = (true, 0, new Vector2(ClosedScale));
        this.Sequence().Append(Panel.ScaleTo(1, 0.28f).SetEase(Ease.OutBack)).Join(this.FadeTo(1, 0.14f)).Unscaled();
    }

    protected override void OnEnable() => Open();
}
