/*
 * Offers a text field and four quick buttons for the stake, and reports input through Typed and
 * Stepped. It neither checks nor stores a stake: whoever listens works out the new value and
 * writes it back with Show.
 */
namespace Unlatch.Game.MiniGames.Betting;

/// <summary>The stake field with its quick buttons.</summary>
public sealed class StakeControl : Row
{
    private const float StepWidth = 112;

    private readonly NumberField betInput = new("$");
    private readonly Chip betClearButton = new(Loc.Get("Betting/MIN"));
    private readonly Chip betHalfButton = new("½");
    private readonly Chip betDoubleButton = new("×2");
    private readonly Chip betMaxButton = new(Loc.Get("Betting/MAX"));

    public StakeControl()
        : base(Space.Tiny)
    {
        Add(betInput.Flex());
        // Each pass has its own index, so each handler keeps the step of its own button.
        foreach (var (index, button) in Steps.Index())
        {
            button.Label.Color = Palette.Soft;
            button.Label.FontSize = 28;
            button.Clicked += () => Stepped?.Invoke((StakeStep)index);
            Add(button.Wide(StepWidth));
        }

        betInput.Committed += text => Typed?.Invoke(text);
        NodeNames.FromFields(this);
    }

    public event Action<StakeStep>? Stepped;

    public event Action<string>? Typed;

    /// <summary>
    /// The order must match StakeStep, because the index is cast to it: the third button, ×2, has
    /// index 2, which is Twice.
    /// </summary>
    private Chip[] Steps => [betClearButton, betHalfButton, betDoubleButton, betMaxButton];

    public void Show(double stake) => betInput.Text = Stake.Format(stake);

    /// <summary>
    /// Passes the state on to the field and the buttons alike.
    /// </summary>
    protected override void OnInteractableChanged()
    {
        foreach (var control in Children)
        {
            control.Interactable = Interactable;
        }
    }
}
