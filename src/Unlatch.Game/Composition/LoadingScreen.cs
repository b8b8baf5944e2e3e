using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Composition;

/// <summary>What the player sees from the first frame: the boot's progress, or why it failed.</summary>
internal sealed class LoadingScreen
{
    private readonly Canvas canvas = new(SortingOrder.Loading) { new Image("brand/logo").Sized(800, 420) };

    public void ShowProgress(float share, string term)
    {
    }

    public void ShowFailure(string reason, string logFolder)
    {
    }

    public async Task FadeOut()
    {
        await canvas.FadeTo(0, 0.2f);
        canvas.Destroy();
    }
}
