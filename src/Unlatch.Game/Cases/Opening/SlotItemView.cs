/*
 * SetData dresses a slot for the strip, and AnimateWon later plays its win, swapping in the won
 * skin if the strip showed another.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Shell.Skins;

namespace Unlatch.Game.Cases.Opening;

/// <summary>One slot of a case's roulette.</summary>
public sealed class SlotItemView : SkinCard
{
    private const float UnmaskSeconds = 0.25f;

    public SlotItemView() => Name = nameof(SlotItemView);

    public SkinViewData? SkinData { get; private set; }

    public void SetData(SkinViewData skin)
    {
        // Tweens from an earlier roll, such as a loser's fade, must end first or they would
        // overwrite the values reset below.
        KillTweens();
        Picture.ResetShine();
        (Alpha, Picture.Alpha, Scale, Selected) = (1, 1, Vector2.One, false);
        this.Show(SkinData = skin);
    }

    /// <summary>Swells and shines. A skin that rolled by in disguise first shows what it is.</summary>
    public void AnimateWon(SkinViewData skin)
    {
        Selected = true;
        BringToFront();
        this.Punch(0.12f, 0.5f);
        if (skin == SkinData)
        {
            Gleam();
            return;
        }

        SkinData = skin;
        // Gleam runs between the two fades, so the skin changes while the picture is invisible.
        this.Sequence().Append(Picture.FadeTo(0, UnmaskSeconds)).AppendCallback(Gleam).Append(Picture.FadeTo(1, UnmaskSeconds));

        void Gleam()
        {
            this.Show(skin);
            Picture.PlayShine();
            Picture.ShakeSpeed = 2;
        }
    }
}
