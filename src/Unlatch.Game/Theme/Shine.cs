namespace Unlatch.Game.Theme;

/// <summary>The gleam that crosses a prize.</summary>
public static class Shine
{
    private const float Seconds = 2;
    private const float RestingShadow = 0.5f;

    /// <summary>A band of light crosses the picture while its outline swells and fades and its shadow lifts.</summary>
    public static Sequence PlayShine(this EffectImage picture)
    {
        picture.ResetShine();
        return picture.Sequence()
            .Insert(0, picture.Animate(0, 1, Seconds, value => picture.ShineLocation = value))
            .Insert(0, picture.Animate(0, 0.5f, Seconds / 2, value => picture.OutlineAlpha = value))
            .Insert(0, picture.Animate(picture.ShadowAlpha, 0.1f, Seconds / 4, value => picture.ShadowAlpha = value))
            .Insert(Seconds / 2, picture.Animate(0.5f, 0, Seconds / 2, value => picture.OutlineAlpha = value))
            .Insert(Seconds / 4, picture.Animate(0.1f, RestingShadow, Seconds / 2, value => picture.ShadowAlpha = value));
    }

    /// <summary>Stops the gleam and the shake, for a picture that is about to show something else.</summary>
    public static void ResetShine(this EffectImage picture)
    {
        picture.KillTweens();
        (picture.ShineLocation, picture.OutlineAlpha, picture.ShadowAlpha, picture.ShakeSpeed) = (0, 0, 0, 0);
    }
}
