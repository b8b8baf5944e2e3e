using static Unlatch.Game.Common.UIAnchorUtility;

namespace Unlatch.Game.Shell.Tutorial;

/// <summary>What one step shows. It names controls rather than places, so that it fits a window of any size.</summary>
public sealed class TutorialStepConfig
{
    public string StepTypeName { get; init; } = "";

    /// <summary>The controls that the hole surrounds, each a window's name and then names inside it: "SpinWindow/spinButton".</summary>
    public List<string> Targets { get; init; } = [];

    public float OverlayOpacity { get; init; } = 0.74f;

    public string TooltipLocalizationKey { get; init; } = "";

    public Sprite CharacterImage { get; init; }

    /// <summary>The side or corner of the hole from which the hand points into it.</summary>
    public AnchorPreset? PointerAnchorPreset { get; init; }

    public Color BgOverlayColor => Palette.Scrim.WithAlpha(OverlayOpacity);

    public bool HasTooltip => TooltipLocalizationKey != "";

    public bool HasCharacter => !CharacterImage.IsEmpty;

    public bool HasPointer => PointerAnchorPreset is not null;
}
