/*
 * Builds a titled screen with a row of pooled items and one button. OnPop fills the row and OnPush
 * empties it again, so the two must stay a pair.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Shell.Example.ExampleWindow;

namespace Unlatch.Game.Shell.Example;

[WindowTemplate(WindowType.Example)]
public sealed class ExampleWindowView : Presenter.View<ExampleWindow, ButtonClick>
{
    private readonly Row items = new(Space.Medium, Align.Center);
    private readonly ActionButton closeBtn = new(Loc.Get("Example/OPEN"));

    public override void Initialize() => closeBtn.Publishes(Event1, Buttons.OpenAnother);

    public override void OnPop()
    {
        Infrastructure.ViewPool.Pop<ExampleItem>(items).Show(new Sprite("items/cash"));
        Infrastructure.ViewPool.Pop<ExampleItem>(items).Show(new Sprite("items/qcoins"));
    }

    /// <summary>
    /// Without this the next OnPop would add two more items beside the old ones.
    /// </summary>
    public override void OnPush() => Infrastructure.ViewPool.PushChildren(items);

    protected override Node Build() => new Screen("Example/TITLE")
    {
        items.Flex(),
        Labels.Paragraph(Loc.Get("Example/TEXT")),
        closeBtn,
    };
}
