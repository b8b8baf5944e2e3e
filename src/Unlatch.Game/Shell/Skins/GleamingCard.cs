namespace Unlatch.Game.Shell.Skins;

/// <summary>A card whose picture gleams now and then while it is shown. The random pause keeps a grid from flashing as one.</summary>
public sealed class GleamingCard : SkinCard
{
    private const float ShortestPause = 2;
    private const float LongestPause = 10;

    public void RestartGleam()
    {
        StopRoutines();
        Picture.ResetShine();
        if (IsShown)
        {
            GleamAfterPause();
        }
    }

    protected override void OnEnable() => RestartGleam();

    private void GleamAfterPause() =>
        After(Runtime.Random.Range(ShortestPause, LongestPause), () => Picture.PlayShine().OnComplete(RestartGleam));
}
