/*
 * Shows one seat through a whole battle by switching between pages stacked in the same space.
 * ShowSitter picks the free or the ready page, PrepareForGame moves on to the fight page, and Win
 * or Lose replaces the strip inside it with a final page. The view is reused, so
 * SwitchToDefaultState has to undo what the last battle changed, while ClearRoundResults
 * separately returns the pooled skin cells. Round results arrive one at a time and are kept newest
 * first.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>One seat's column: free, then its player's banner, and in the battle a face and a total over a strip and the skins won.</summary>
public sealed class CaseBattlePlayerView : Box
{
    private const float ResultHeight = 250;
    private const float BannerFace = 300;
    private const float Stagger = 280;
    private const float HeadFace = 136;
    private const float LoserAlpha = 0.45f;
    /// <summary>
    /// Limits how many of a loser's skins fly to the winner, however many rounds were played.
    /// </summary>
    private const int WinsInSight = 4;

    private readonly Color color;
    private readonly ViewPool pool;
    private readonly Column waitingPage = new(Space.Medium, Align.Center, new Padding(Space.Small, 0));
    private readonly Column readyPage = new(Space.Medium, Align.Center, new Padding(Space.Small, 0));
    private readonly Column fightPage = new(Space.Tiny, padding: new Padding(Space.Tiny, Space.Large, Space.Tiny, Space.Tiny));
    private readonly Column winPage = new(Space.Tiny, Align.Center, new Padding(0, Space.Tiny, 0, 0));
    private readonly Column losePage = new(0, Align.Center, new Padding(Space.Small, 60));
    private readonly Node banner = [];
    private readonly Portrait bannerFace = new(BannerFace);
    private readonly Label bannerName = Labels.Title().Shadowed();
    private readonly Portrait face = new(HeadFace);
    private readonly Image crown = new("battles/crown");
    private readonly Label nameTmp = Labels.Strong();
    private readonly Label cashTmp = Labels.Title().Shadowed();
    private readonly Label totalCashTmp = Labels.Title(color: Palette.Gold);
    private readonly Image noResults = new("icons/swords", Palette.Line);
    private readonly ScrollView results = [];
    private readonly Grid roundsResultsGrid = new(columns: 1, Space.Tiny, ResultHeight);
    /// <summary>
    /// Writes the seat's running total into cashTmp, rolling to the new amount unless told not to.
    /// </summary>
    private readonly Counter cash;

    public CaseBattlePlayerView(Color color, ViewPool pool)
        : base(Look.Panel)
    {
        (this.color, this.pool, cash) = (color, pool, new Counter(cashTmp, Dollars));
        waitingPage.With(
            new Image("battles/seat", color.WithAlpha(0.7f)).Tall(BannerFace),
            Labels.Heading(Loc.Get("Battles/FREE_SEAT"), Palette.Quiet).Tall(72),
            new Node { CallBotButton }.Tall(Space.Control));
        readyPage.With(
            banner.Tall(BannerFace).With(new Rays(color.Lighter(0.3f).WithAlpha(0.7f), 1000), bannerFace),
            bannerName.Tall(72),
            new Node { new Pill(Loc.Get("Battles/READY"), Palette.Green, solid: true) }.Tall(Space.Control));
        winPage.With(
            new Node { new Rays(Palette.Gold.Lighter(0.2f), 700, degreesPerSecond: 14), Trophy }.Flex(),
            new Panel(Look.Well with { Fill = Palette.Bar.WithAlpha(0.88f) }, gap: 0, Space.Tiny) { Labels.Strong(Loc.Get("Battles/WINNER")), totalCashTmp });
        losePage.With(new Image("battles/defeat").Flex(), Labels.Heading(Loc.Get("Battles/LOSER"), Palette.Quiet));
        // The strip and the two final pages lie in one node, so whoever shows a final page must
        // also hide the strip.
        fightPage.With(
            new Node { face, crown.Sized(90, 72).At(Anchor.Center, -HeadFace * 0.36f, HeadFace * 0.48f).Overlay() },
            new Column { nameTmp, cashTmp },
            new Node { Reel, winPage, losePage }.Flex(4),
            new Box(Look.Well) { noResults.Sized(170), results.With(roundsResultsGrid) }.Flex(3));
        // The three pages cover each other here, and their Active flags decide which is seen.
        this.With(new Node { Clips = true }.Inset(3).With(waitingPage, readyPage, fightPage));
        NodeNames.FromFields(this);
    }

    public ActionButton CallBotButton { get; } = new(Loc.Get("Battles/CALL_BOT"), Tone.Gold, Space.Control);

    public SeatReel Reel { get; } = [];

    public Image Trophy { get; } = new("battles/trophy");

    /// <summary>Null while the seat is free.</summary>
    public Fighter? Fighter { get; private set; }

    /// <summary>
    /// New cells go in at the head of the grid, so the first four are the latest: after six rounds,
    /// those of rounds 6, 5, 4 and 3. The query runs when it is read, so the cells must still be in
    /// the grid then.
    /// </summary>
    public IEnumerable<Image> NewestWins => roundsResultsGrid.OfType<WonSkinView>().Take(WinsInSight).Select(cell => cell.Picture);

    /// <summary>
    /// Runs for seats outside the table too, which the window hides. It does not empty the grid of
    /// won skins.
    /// </summary>
    public void SwitchToDefaultState(int index, int seatsAtTable)
    {
        var isDuel = seatsAtTable == BattleLimits.MinPlayers;
        roundsResultsGrid.Columns = isDuel ? 2 : 1;

        // Narrow banners stand in a zigzag, which leaves room for the bursts between them.
        banner.Scale = new Vector2(Math.Min(1, 2.8f / seatsAtTable));
        // A duel has both banners level. At larger tables even seats move by 280 and odd ones by
        // -280, and the free and ready pages move together, so a banner appears where the empty
        // seat was.
        readyPage.Y = waitingPage.Y = isDuel ? 0 : index % 2 == 0 ? Stagger : -Stagger;
        fightPage.Active = winPage.Active = losePage.Active = crown.Active = false;
        (face.Alpha, results.Alpha, cashTmp.Color, cashTmp.Scale) = (1, 1, Palette.Text, Vector2.One);
        // Shown until the first skin arrives and AddRoundResult hides it.
        noResults.Active = true;
        // Set without rolling, or the last battle's total would be seen counting down.
        cash.Show(0, animate: false);
        // Also forgets the last sitter, so that JoinPlayer sees a change when the same player sits
        // down again, and restores the border that Win or Lose replaced.
        ShowSitter(null);
    }

    /// <summary>Seats a player, or with null frees the seat.</summary>
    public void JoinPlayer(Fighter? fighter)
    {
        // The window passes every seat on each change at the table, and a seat whose player is the
        // same must not pop again.
        if (fighter != Fighter)
        {
            ShowSitter(fighter);
            bannerFace.Animate(0.2f, 1, 0.45f, scale => bannerFace.Scale = new Vector2(scale)).SetEase(Ease.OutBack);
        }
    }

    /// <summary>
    /// Hides only the ready page, so the seat must be taken by now. The strip is switched on again
    /// because Win and Lose hide it.
    /// </summary>
    public void PrepareForGame()
    {
        (readyPage.Active, fightPage.Active, Reel.Active, fightPage.Alpha) = (false, true, true, 0);
        fightPage.FadeTo(1, 0.3f);
    }

    /// <summary>
    /// Expects the total so far and not the round's gain.
    /// </summary>
    public void UpdateRoundInfo(float totalEarn, bool isLeader)
    {
        cash.Show(totalEarn);
        cashTmp.Color = isLeader ? Palette.Gold : Palette.Text;
        cashTmp.Punch(0.15f, 0.5f);
        // The crown's own flag remembers who led before, so the crown and border change only when
        // the lead is won or lost. A seat that leads after rounds 2 and 3 keeps its crown without
        // a second pop.
        if (isLeader != crown.Active)
        {
            (crown.Active, crown.Scale, crown.Rotation, Style) = (isLeader, Vector2.Zero, 22, Banner(isLeader ? Palette.Gold : color.WithAlpha(0.5f)));
            crown.ScaleTo(1, 0.5f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Puts the skin at the head of the seat's winnings.</summary>
    public void AddRoundResult(SkinViewData skin, bool isBest)
    {
        Reel.ShowWon("+" + Dollars(skin.Price), isBest);
        var cell = pool.Pop<WonSkinView>();
        // The head position is what NewestWins relies on to find the latest skins.
        roundsResultsGrid.Insert(0, cell);
        cell.Show(skin, isBest);
        // Brings the new cell into sight if the player had scrolled down.
        results.JumpTo(0);
        noResults.Active = false;
    }

    /// <summary>
    /// The cells come from the pool and go back to it, ready to be popped by any seat.
    /// </summary>
    public void ClearRoundResults() => pool.PushChildren(roundsResultsGrid);

    /// <summary>
    /// Takes the value of everyone's skins and not just this seat's total, which stays in cashTmp.
    /// </summary>
    public void Win(double totalWinCash)
    {
        (Reel.Active, winPage.Active, Trophy.Scale, totalCashTmp.Text) = (false, true, Vector2.Zero, Dollars(0));
        Style = Look.Lit(Palette.Gold) with { Glow = Palette.Gold.WithAlpha(0.4f), GlowReach = 1.2f, StrokeWidth = 5 };
        Trophy.ScaleTo(1, 0.6f).SetEase(Ease.OutBack);
        // The text is rewritten at each step: with a prize of 40 dollars, a share of 0.5 reads as
        // 20.
        totalCashTmp.Animate(0, 1, 1.5f, share => totalCashTmp.Text = Dollars(totalWinCash * share));
    }

    /// <summary>
    /// The faded face and results stay that way until SwitchToDefaultState sets them back to full.
    /// The skins that fly to the winner are copies with their own alpha, so this fade does not dim
    /// them.
    /// </summary>
    public void Lose()
    {
        (Reel.Active, losePage.Active, losePage.Alpha, Style, cashTmp.Color) = (false, true, 0, Look.Panel, Palette.Quiet);
        losePage.FadeTo(0.8f, 0.5f);
        face.FadeTo(LoserAlpha, 0.5f);
        results.FadeTo(LoserAlpha, 1);
    }

    private static string Dollars(double amount) => "$" + amount.ConvertToCustomStr();

    /// <summary>
    /// The fill is the panel's colour moved 42% towards the seat's. Only the edge varies, gold for
    /// the leader and the seat's own colour otherwise.
    /// </summary>
    private BoxStyle Banner(Color edge) => Look.Lit(color) with { Fill = Color.Lerp(Palette.Panel, color, 0.42f), Stroke = edge };

    /// <summary>
    /// The one place that sets Fighter, so that the sitter, the visible page and the border agree.
    /// </summary>
    private void ShowSitter(Fighter? fighter)
    {
        (Fighter, waitingPage.Active, readyPage.Active) = (fighter, fighter is null, fighter is not null);
        Style = fighter is null ? Look.Well with { Stroke = Palette.Line, StrokeWidth = Space.Line } : Banner(color.WithAlpha(0.5f));
        // A freed seat keeps the old face and name, unseen on hidden pages, until the next player
        // overwrites them.
        if (fighter is not null)
        {
            bannerFace.Show(fighter.Avatar, fighter.Frame);
            face.Show(fighter.Avatar, fighter.Frame);
            bannerName.Text = nameTmp.Text = fighter.Name;
            bannerName.Color = nameTmp.Color = fighter.IsYou ? Palette.Gold : Palette.Text;
        }
    }
}
