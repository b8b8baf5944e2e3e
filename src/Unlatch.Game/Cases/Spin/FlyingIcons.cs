using Unlatch.Game.Shell.Navigation;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>Sends copies of a prize from its tile to where it is kept. They have a canvas of their own, to pass over the bars.</summary>
public sealed class FlyingIcons
{
    private const int IconCount = 12;
    private const float Pause = 0.05f;
    private const float IconSize = 130;
    private const float Scatter = 300;
    private const float ShrinkDistance = 220;
    private const int NavigationTabs = 7;

    private readonly Canvas canvas = new(SortingOrder.Effects) { IgnoresPointer = true };
    private readonly Image[] icons = [.. Enumerable.Range(0, IconCount).Select(_ => new Image().Sized(IconSize).Hidden())];
    // The bar leaves out a tab until the tutorial is over, so the others are found where they are, not where they would be.
    private static readonly Dictionary<SpinRewardType, string> Tabs = new()
    {
        [SpinRewardType.SpeedBoost] = "casesButton",
        [SpinRewardType.LuckBoost] = "casesButton",
        [SpinRewardType.WeaponSkin] = "inventoryButton",
        [SpinRewardType.KnifeSkin] = "inventoryButton",
        [SpinRewardType.Avatar] = "profileButton",
    };

    private readonly Dictionary<SpinRewardType, Node> targets;

    public FlyingIcons(Node energy, Node keys)
    {
        var (cases, inventory) = (OnNavigation(0), OnNavigation(1));
        targets = new()
        {
            [SpinRewardType.Experience] = OnTopBar(260),
            [SpinRewardType.Soft] = OnTopBar(560),
            [SpinRewardType.Hard] = OnTopBar(845),
            [SpinRewardType.SpeedBoost] = cases,
            [SpinRewardType.LuckBoost] = cases,
            [SpinRewardType.WeaponSkin] = inventory,
            [SpinRewardType.KnifeSkin] = inventory,
            [SpinRewardType.Avatar] = OnNavigation(5),
            [SpinRewardType.Energy] = energy,
            [SpinRewardType.Key] = keys,
        };
        canvas.Add(icons);
    }

    public bool IsVisible { get => canvas.Alpha > 0; set => canvas.Alpha = value ? 1 : 0; }

    /// <summary>One icon for each unit, as far as there are icons, and the more the quicker. An item is a single icon.</summary>
    public void Launch(SpinTile prize, int amount, Node source)
    {
        Stop();
        if (!targets.TryGetValue(prize.Type, out var target))
        {
            return;
        }

        var seconds = 1 - (0.75f * Math.Clamp((amount - 10) / 10f, 0, 1));
        var tab = Tabs.TryGetValue(prize.Type, out var name) ? TabNamed(name) : null;
        var (from, to) = (canvas.PositionOf(source), canvas.PositionOf(tab?.Picture ?? target));
        foreach (var (index, icon) in icons.Take(amount < 0 ? 1 : amount).Index())
        {
            // To either side in turn, around the prize's title.
            var bow = new Vector2(Scatter * (index % 2 == 0 ? -1 : 1) * (1 + (MathF.Sin(index * 2.4f) / 4)), 0);
            (icon.Sprite, icon.Active, icon.Scale) = (prize.Sprite, true, Vector2.Zero);
            icon.Animate(0, 1, seconds, t =>
            {
                icon.Position = Vector2.Lerp(from, to, t) + (bow * MathF.Sin(t * MathF.PI));
                icon.Scale = new Vector2(Math.Min(0.4f + (Vector2.Distance(icon.Position, to) / ShrinkDistance), 1));
            }).SetEase(Ease.InOutQuad).SetDelay(index * Pause).OnComplete(() => icon.Active = false);
        }
    }

    public void Stop() => Array.ForEach(icons, icon => icon.Active = false);

    private static NavigationButton? TabNamed(string name) =>
        Runtime.Current.Stage.Canvases.SelectMany(canvas => canvas.Descendants()).OfType<NavigationButton>().FirstOrDefault(button => button.IsShown && button.Name == name);

    private Node OnTopBar(float x) => Target(Anchor.TopLeft, x, -Space.TopBar / 2);

    private Node OnNavigation(int tab) => Target(new Vector2((tab + 0.5f) / NavigationTabs, 0), 0, Space.NavigationBar * 0.6f);

    private Node Target(Vector2 anchor, float x, float y)
    {
        var target = new Node().At(anchor, x, y);
        canvas.Add(target);
        return target;
    }
}
