using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>Says who has won the battle, and what that means for the player.</summary>
public sealed class Verdict : Column
{
    private readonly Label headline = Labels.Display().Shadowed();
    private readonly Label detail = Labels.Body(color: Palette.Soft);
    private readonly Glow glow = new(Color.Clear);

    public Verdict()
        : base(align: Align.Center) => this.With(glow.Inset(0, -80), headline, detail);

    /// <summary>The player's own win glows in the colour and strength of its <paramref name="moment"/>.</summary>
    public void Show(Fighter winner, int skins, WinMoment moment)
    {
        (headline.Text, detail.Text, headline.Color, glow.Color) = winner.IsYou
            ? (Loc.Get("Battles/YOU_WON"), Loc.Format("Battles/YOU_WON_HINT", skins), Palette.Gold, moment.Color.WithAlpha(0.5f * moment.Glow))
            : (Loc.Format("Battles/RIVAL_WON", winner.Name), Loc.Get("Battles/RIVAL_WON_HINT"), Palette.Text, Palette.Red.WithAlpha(0.25f));
        (Active, headline.Scale) = (true, Vector2.Zero);
        headline.ScaleTo(1, 0.45f).SetEase(Ease.OutBack);
    }
}
