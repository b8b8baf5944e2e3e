/*
 * Lays out the case list's screen: two banners above a column that the controller fills, all in
 * one scroll view, with the fold buttons among the screen's actions. Presses go out through the
 * event hub.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Cases.CaseList.CasesWindow;

namespace Unlatch.Game.Cases.CaseList;

[WindowTemplate(WindowType.Cases)]
public sealed class CasesWindowView : Presenter.View<CasesWindow, BtnClick>
{
    private readonly IconButton expandBtn = new("unfold");
    private readonly IconButton collapseBtn = new("fold");
    private readonly GiftBanner dailyBtn = new("items/gift", "CasesWindow/DAILY", Palette.Sky);
    private readonly GiftBanner welcomeBundleButton = new("shop/welcome", "CasesWindow/WELCOME_BUNDLE", Palette.Gold);

    public ScrollView ScrollRect { get; } = [];

    /// <summary>
    /// Left empty here. The controller spawns the panels into it and reads them back from it.
    /// </summary>
    public Column CasesGroup { get; } = [];

    public override void Initialize()
    {
        expandBtn.Publishes(Event1, Buttons.Expand);
        collapseBtn.Publishes(Event1, Buttons.Collapse);
        dailyBtn.Publishes(Event1, Buttons.OpenDaily);
        welcomeBundleButton.Publishes(Event1, Buttons.OpenWelcomeBundle);
    }

    public void ShowWelcomeBundleButton(bool isOnOffer) => welcomeBundleButton.Active = isOnOffer;

    protected override Node Build()
    {
        ScrollRect.Add(new Column(Space.Medium, padding: new Padding(Space.Margin, Space.Tiny))
        {
            new Row(Space.Small) { dailyBtn.Flex(), welcomeBundleButton.Flex() },
            CasesGroup,
        });
        // The negative insets stretch the scroll view over the screen's side margins, and the
        // column's own padding of Space.Margin brings the contents back in line.
        var screen = new Screen("CasesWindow/TITLE") { ScrollRect.Inset(-Space.Margin, 0, -Space.Margin, -Space.Medium).Flex() };
        screen.Actions.With(expandBtn, collapseBtn);
        return screen;
    }
}
