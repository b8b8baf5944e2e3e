using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>
/// The folded pass. Only the spin screen has a corner free for it; on the other main screens it tucks into the
/// margin as a handle, and elsewhere it keeps out of the way. It glows while rewards wait.
/// </summary>
public sealed class BattlePassBadge : Pressable
{
    private readonly Node full = new();
    private readonly Glow glow = new(Palette.Gold.WithAlpha(0.8f));
    private readonly Box plate = new(Look.Lit(Palette.Violet));
    private readonly Image star = new("items/pass-point");
    private readonly ProgressBar tierProgress = new(Palette.Violet, 12, Palette.Gold) { Track = Look.Well };
    private readonly Badge waitingDot = new();
    private readonly Box handle = new(Color.Clear);
    private readonly Image peekingStar = new("items/pass-point");

    public BattlePassBadge()
    {
        DisabledAlpha = 1;
        full.Add(new Column(2)
        {
            new Node { glow.Sized(230), plate.With(star.Sized(92).At(Anchor.Top, 0, -5), tierProgress.DockBottom(12, 10, 14), waitingDot) }.Sized(120),
            Labels.Small(Loc.Get("BattlePass/BADGE"), Palette.Soft).Shadowed(),
        });

        // The handle's right corners and half of its star lie beyond the screen's edge.
        this.With(full, handle.Inset(0, 0, -Space.Corner, 0).With(peekingStar.Sized(52).At(Anchor.Left, -5))).Hidden();
        NodeNames.FromFields(this);
    }

    public void FitTo(WindowType? screen)
    {
        full.Active = screen is WindowType.SpinWindow;
        handle.Active = screen is WindowType.Cases or WindowType.Inventory or WindowType.MiniGames
            or WindowType.CollectWindow or WindowType.ProfileFull or WindowType.Shop;
        Active = full.Active || handle.Active;
        _ = full.Active ? this.Sized(156, 160).At(Anchor.TopRight, -10, -168) : this.Sized(20, 104).At(Anchor.TopRight, 0, -164);
    }

    public void Show(TierStanding standing, bool haveActiveRewards)
    {
        tierProgress.Show(standing.ShareOf(standing.NextTier));
        glow.Active = waitingDot.Active = haveActiveRewards;
        plate.Style = Look.Lit(Palette.Violet) with { Stroke = haveActiveRewards ? Palette.Gold : Palette.Violet };
        handle.Style = new BoxStyle(haveActiveRewards ? Tone.Violet.Bottom : Tone.Violet.Lip, 16) { FillEnd = Tone.Violet.Lip };
    }

    public void Bounce()
    {
        star.KillTweens();
        star.Punch(0.3f, 0.45f);
    }
}
