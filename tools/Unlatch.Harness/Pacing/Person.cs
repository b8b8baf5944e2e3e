using Unlatch.Engine.Scene;
using Unlatch.Engine.Widgets;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Pacing;

/// <summary>Someone at the game: takes a moment over each press, scrolls to what is out of sight, and closes what pops up.</summary>
internal sealed class Person(TestGame game)
{
    private const double ThinkingSeconds = 1;
    private const double ReadingSeconds = 3;
    private const double AdvertSeconds = 6;
    private const double GlanceSeconds = 0.25;
    private const int MostGlances = 120;
    private const int MostScrolls = 40;

    private static readonly TimeSpan LongestSitting = TimeSpan.FromHours(24);

    private static readonly (WindowType Window, string Button)[] Interruptions =
    [
        (WindowType.RankProgressWindow, "continueButton"),
        (WindowType.RateUs, "closeRateUsButton"),
        (WindowType.CheckSpecialPromo, "closeButton"),
        (WindowType.WelcomeBundleWindow, "closeButton"),
    ];

    private readonly DateTimeOffset satDown = game.World.Now;

    public TestGame Game => game;

    public TimeSpan TimePlayed => game.World.Now - satDown;

    public int AdvertsWatched { get; private set; }

    private IEnumerable<string> CloseButtons =>
        Interruptions.Where(each => game.IsOpen(each.Window)).Select(each => $"{each.Window}/{each.Button}").Where(game.IsVisible);

    public Person Press(string target, double heldSeconds = 0)
    {
        // A pop-up may come between the look and the press.
        do
        {
            WaitFor(target).Game.Hold(target, heldSeconds);
            Pause(ThinkingSeconds);
        }
        while (game.CoveredBy is not null);

        return this;
    }

    /// <summary>For an item of a list, which has no name of its own and may be out of sight.</summary>
    public Person Press(Func<Node> item)
    {
        CloseInterruptions();
        for (var scrolls = 0; item().FindInParents<ScrollView>() is { } list && !list.Bounds.Contains(item().Bounds.MidX, item().Bounds.MidY); scrolls++)
        {
            var notches = (list.OffsetOf(item()) - list.Offset) / list.WheelStep;
            game.Wheel(scrolls < MostScrolls ? CentreOf(list) : throw GaveUp($"scrolling to {item().Name}"), notches);
            Pause(ThinkingSeconds).CloseInterruptions();
        }

        game.Tap(CentreOf(item()));
        return Pause(ThinkingSeconds);
    }

    public Person WatchAdvert()
    {
        AdvertsWatched++;
        return Pause(AdvertSeconds);
    }

    /// <summary>Waits until the target can be pressed.</summary>
    public Person WaitFor(string target)
    {
        for (var glances = 0; !CloseInterruptions().Game.CanPress(target); glances++)
        {
            Pause(glances < MostGlances ? GlanceSeconds : throw GaveUp($"waiting for {target}"));
        }

        return this;
    }

    /// <summary>Waits until something comes into sight, such as a part of a list that is still scrolling to it.</summary>
    public T WaitFor<T>(Func<T?> find, string what)
        where T : class
    {
        for (var glances = 0; ; glances++)
        {
            if (find() is { } found)
            {
                return found;
            }

            Pause(glances < MostGlances ? GlanceSeconds : throw GaveUp($"waiting for {what}"));
        }
    }

    public Person Read() => Pause(ReadingSeconds);

    public Person Pause(double seconds)
    {
        game.Idle(TimePlayed < LongestSitting ? seconds : throw GaveUp("playing"));
        return this;
    }

    /// <summary>The parts of a window that are of one type, in sight or not.</summary>
    public IEnumerable<T> All<T>(WindowType window) => game.Find($"{window}").Descendants().Where(node => node.IsShown).OfType<T>();

    private static string CentreOf(Node node) => $"{(int)node.Bounds.MidX},{(int)node.Bounds.MidY}";

    private Person CloseInterruptions()
    {
        while (CloseButtons.Any())
        {
            Read();
            game.Tap(CloseButtons.FirstOrDefault(game.CanPress) ?? throw GaveUp("closing a pop-up"));
            Pause(ThinkingSeconds);
        }

        return this;
    }

    private HarnessException GaveUp(string what) => new($"The player gave up {what} after {TimePlayed:c}. Open: {string.Join(' ', game.Windows)}.");
}
