using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery;

/// <summary>
/// One feature's pictures. Every class derived from this is found and played on a game of its own, beside the others.
/// Its name, less "Scene", is what <c>--only</c> matches.
/// </summary>
internal abstract class Scene
{
    private readonly List<TestGame> games = [];
    private Album album = null!;

    public string Name => GetType().Name.Replace(nameof(Scene), "", StringComparison.Ordinal);

    /// <summary>The game being photographed, at first that of a <see cref="Player"/> on the first screen.</summary>
    protected TestGame Game => games.Count > 0 ? games[^1] : Start(Player);

    protected virtual PlayerSetup Player => PlayerSetup.Veteran;

    protected Album Album => album;

    public void Run(Album target)
    {
        album = target;
        try
        {
            Play();
        }
        finally
        {
            foreach (var game in Enumerable.Reverse(games))
            {
                game.Dispose();
                foreach (var problem in game.Problems)
                {
                    album.Complain(this, problem);
                }
            }
        }
    }

    protected abstract void Play();

    /// <summary>Starts one more game, in the gallery's language and size, and makes it the <see cref="Game"/>.</summary>
    protected TestGame Start(PlayerSetup player, Func<GameSetup, GameSetup>? adjust = null)
    {
        var setup = album.Setup with { Player = player };
        games.Add(TestGame.Start(adjust?.Invoke(setup) ?? setup));
        return games[^1];
    }

    /// <summary>Photographs the screen as <c>Window.png</c> or <c>Window-state.png</c>. The window must be open.</summary>
    protected void Shot(WindowType window, string? state = null)
    {
        if (!Game.IsOpen(window))
        {
            throw new HarnessException($"{window} is not open. Open: {string.Join(' ', Game.Windows)}.");
        }

        Shot(state is null ? $"{window}" : $"{window}-{state}");
    }

    /// <summary>Photographs something that is not a window.</summary>
    protected void Shot(string name) => Game.Shot(album.Reserve(name));
}
