/*
 * Shows one upgrade as a pressable row and passes presses on, without deciding whether the
 * purchase is allowed. Init binds the offer, UpdateButtonState then styles the row, and
 * IsAffordable colours the price last, because it depends on the state. A press raises OnUpgrade
 * with the offer and a callback. The subscriber runs that callback once the purchase has gone
 * through, and the row then marks itself as bought and plays its effects.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>One upgrade of the tree: what it does, and its price, its lock or its tick.</summary>
public sealed class UpgradeCaseLevelItemView(IImageGateway images, ISoundManager sounds) : ViewPoolable
{
    private const float LockedAlpha = 0.45f;

    /// <summary>
    /// A bought row stops being interactable, and full alpha keeps it from fading when that
    /// happens.
    /// </summary>
    private readonly Pressable button = new() { DisabledAlpha = 1 };
    private readonly Box statusBackground = new(Look.Panel);
    private readonly Box iconPlate = new(Look.Well);
    private readonly Image icon = new();
    private readonly Label title = Labels.Strong().Left();
    private readonly Label description = Labels.Quiet().Left().Wrapped();
    /// <summary>
    /// It looks like a button but lets the pointer through, so a press on the price counts as a
    /// press on the row.
    /// </summary>
    private readonly ActionButton priceTag = new(tone: Tone.Green, height: 100) { IgnoresPointer = true };
    private readonly Row ownedMark = new(Space.Tiny, Align.Center);
    private readonly Particles sparks = new(new ParticleStyle { Speed = 700, Life = 0.8f, Area = new Vector2(160, 40) });

    /// <summary>Pressed while not yet bought. Carries what to call when the purchase goes through.</summary>
    public event Action<UpgradeOffer, Action>? OnUpgrade;

    /// <summary>
    /// Null until Init has run, and UpdateButtonState reads it, so Init must come first.
    /// </summary>
    public UpgradeOffer Offer { get; private set; } = null!;

    public ButtonState State { get; private set; }

    public bool IsAffordable
    {
        get;
        set
        {
            field = value;
            // A locked row stays grey whatever the balance. The tone is worked out only when this
            // property is set, so set it again after a change of state.
            priceTag.Tone = State == ButtonState.Locked ? Tone.Disabled : value ? Tone.Green : Tone.Slate;
        }
    }

    public void Init(UpgradeOffer offer)
    {
        Offer = offer;
        (title.Text, description.Text) = (Loc.Get(offer.LevelDetails.LocalizationName), Loc.Get(offer.LevelDetails.LocalizationDescr));
        // Only the first effect chooses the picture. An upgrade without effects gets the luck
        // picture, through the null case of SubjectOf.
        icon.Sprite = images.GetSpinRewardImage($"{SubjectOf(offer.LevelDetails.Effects.FirstOrDefault())}");
    }

    public void UpdateButtonState(ButtonState state)
    {
        State = state;
        var color = CaseSkeletonConfigsSO.GetLevelColor(Offer.CaseLevel);
        (statusBackground.Style, iconPlate.Style) = state switch
        {
            ButtonState.Unlocked => (Look.Raised with { Stroke = color.WithAlpha(0.55f) }, Look.Tile(color) with { BarHeight = 0 }),
            ButtonState.Completed => (Look.Lit(Palette.Green) with { Horizontal = true, Stroke = Palette.Green.WithAlpha(0.25f) }, Look.Well),
            _ => (Look.Well, Look.Panel),
        };
        icon.Alpha = title.Alpha = state == ButtonState.Locked ? LockedAlpha : 1;
        priceTag.Text = $"<sprite name={(state == ButtonState.Locked ? "icons/lock" : "qcoin")}> {Offer.LevelDetails.QCoinCost}";
        // A locked row can still be pressed, which lets the subscriber explain why it is not for
        // sale. The price tag and the owned mark share one place, so exactly one of them is
        // active.
        button.Interactable = priceTag.Active = state != ButtonState.Completed;
        ownedMark.Active = !priceTag.Active;
    }

    public void SimulateUpgrade()
    {
        // The tutorial calls this directly, past the button's Interactable flag, so the state is
        // checked here as well.
        if (State != ButtonState.Completed)
        {
            OnUpgrade?.Invoke(Offer, SetButtonStateAsCompleted);
        }
    }

    /// <summary>
    /// Drops the subscribers when the view goes back to the pool. Otherwise a reused row would
    /// report one press to old and new handlers alike.
    /// </summary>
    public override void OnPush() => OnUpgrade = null;

    protected override Node Build()
    {
        priceTag.Label.FontSize = 42;
        button.Clicked += SimulateUpgrade;
        ownedMark.With(new Image("icons/check", Palette.Green).Sized(48), Labels.Body(Loc.Get("Spin/OWNED"), Palette.Green));
        return button.Tall(156).With(statusBackground, new Row(Space.Medium, padding: new Padding(Space.Small, 0))
        {
            iconPlate.Sized(124).With(icon.Sized(104)),
            new Column(0, Align.Center) { title, description }.Flex(),
            new Node { priceTag, ownedMark, sparks }.Wide(204),
        });
    }

    /// <summary>
    /// A punch cut short would leave the icon or mark at an odd size the next time the row is
    /// shown.
    /// </summary>
    protected override void OnDisable() => icon.Scale = ownedMark.Scale = Vector2.One;

    /// <summary>The reward whose picture stands for an effect.</summary>
    private static SpinRewardType SubjectOf(UpgradeEffect? effect) => effect?.Type switch
    {
        EffectType.ModifyEnergyMax => SpinRewardType.Energy,
        EffectType.IncreaseOpenSpeed => SpinRewardType.SpeedBoost,
        EffectType.RebalanceLuck or null => SpinRewardType.LuckBoost,
        _ => effect.TargetRewardType,
    };

    /// <summary>
    /// Handed out with OnUpgrade as the success callback. The state changes first, because that is
    /// what makes the owned mark visible before it is punched.
    /// </summary>
    private void SetButtonStateAsCompleted()
    {
        UpdateButtonState(ButtonState.Completed);
        sounds.Play(Consts.AudioClipsNames.SpinUpgrade);
        sparks.Burst(24, Palette.Green);
        icon.Punch(0.4f, 0.5f);
        ownedMark.Punch(0.3f, 0.5f);
    }
}
