/*
 * Lets the player pick how many cases to open and shows the button that fits the pick. Five
 * buttons share one place, and ShowButton activates one of them by the price type, the count and
 * PairNeedsAdvert. Clicks only raise CountChosen or Pressed; the count held here changes when the
 * owner answers with Show.
 */
using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Data.Catalogue;
using static Unlatch.Game.Cases.Opening.OpenCaseWindow;

namespace Unlatch.Game.Cases.Opening;

/// <summary>The choice of one to four cases, over the one open button that goes with it.</summary>
public sealed class OpenControls : Column
{
    private const float ButtonHeight = 140;
    private const string AdIcon = "<sprite name=ad>";
    private const string CoinIcon = "<sprite name=qcoin>";

    private readonly Tab oneCaseBtn = new("x1");
    private readonly Tab twoCaseBtn = new("x2");
    private readonly Tab threeCaseBtn = new("x3 " + CoinIcon);
    private readonly Tab fourCaseBtn = new("x4");
    private readonly Tabs counts = [];
    private readonly Box lockedImage = new(Look.Panel);
    private readonly ActionButton openBtn = new(height: ButtonHeight);
    private readonly ActionButton coinOpenBtn = new(height: ButtonHeight);
    private readonly ActionButton premBtn = new(height: ButtonHeight);
    private readonly ActionButton runAdTimerBtn = new($"{AdIcon} {Loc.Get("CaseOpen/UNLOCK_PAIR")}", Tone.Sky, ButtonHeight);
    private readonly ActionButton adOpenButton = new($"{AdIcon} {Loc.Get("CaseOpen/OPEN_FREE")}", Tone.Sky, ButtonHeight);
    private readonly Node buttons = [];
    private CaseViewData data;
    private int count = 1;

    public OpenControls()
        : base(Space.Medium)
    {
        foreach (var (index, tab) in new[] { oneCaseBtn, twoCaseBtn, threeCaseBtn, fourCaseBtn }.Index())
        {
            counts.Add(tab);
            // The loop gives each pass its own index, so each tab keeps its number: the third
            // raises 3.
            tab.Clicked += () => CountChosen?.Invoke(index + 1);
        }

        // Three of the buttons publish the same OpenCase, so the receiver has to go by the case
        // and the count, not by which one was pressed.
        Add(openBtn, Buttons.OpenCase);
        Add(coinOpenBtn, Buttons.OpenCase);
        Add(adOpenButton, Buttons.OpenCase);
        Add(premBtn, Buttons.OpenCaseWithPrem);
        Add(runAdTimerBtn, Buttons.AdTimer);
        lockedImage.Add(new Row(Space.Small, Align.Center, new Padding(Space.Medium, 0))
        {
            new Image("icons/lock", Palette.Gold).Sized(48),
            Labels.Body(Loc.Get("CaseOpen/ONE_AT_A_TIME"), Palette.Quiet),
        });
        this.With(new Node { counts, lockedImage }.Sized(820, Space.Control), buttons.Sized(620, ButtonHeight));
        NodeNames.FromFields(this);

        void Add(ActionButton button, Buttons meaning)
        {
            buttons.Add(button);
            button.Clicked += () => Pressed?.Invoke(meaning);
        }
    }

    public event Action<int>? CountChosen;

    public event Action<Buttons>? Pressed;

    /// <summary>Whether two cases at once must first be unlocked with an advert.</summary>
    public bool PairNeedsAdvert
    {
        get;
        set
        {
            field = value;
            twoCaseBtn.Label.Text = value ? "x2 " + AdIcon : "x2";
            // The change can come while two cases are chosen, so the button is picked again at
            // once. It can also come before the first Show, when count is still 1.
            ShowButton();
        }
    }

    public void Show(CaseViewData caseData, int chosenCount)
    {
        (data, count) = (caseData, chosenCount);
        // Tabs are numbered from zero, so a count of 3 selects tab 2.
        counts.Select(count - 1);
        (lockedImage.Active, counts.Active) = (data.IsPremiumCase, !data.IsPremiumCase);

        var isFree = data.PriceType == CaseViewData.CasePriceType.Free;
        var open = Loc.Get("CaseOpen/OPEN");
        openBtn.Text = premBtn.Text = isFree ? Loc.Get("CaseOpen/OPEN_FREE") : $"{open} {CaseTexts.Price(data, count)}";
        // Builds on openBtn.Text, so the line above must run first. For a free case the price
        // drops out and only the coin is named.
        coinOpenBtn.Text = isFree ? $"{open} {CoinIcon}1" : $"{openBtn.Text} + {CoinIcon}1";
        ShowButton();
    }

    protected override void OnInteractableChanged()
    {
        // Hidden buttons are set as well, so one that ShowButton brings up later is already in the
        // right state.
        foreach (var button in buttons)
        {
            button.Interactable = Interactable;
        }
    }

    private void ShowButton()
    {
        // The order of the arms matters. A case paid by advert gets adOpenButton at any count, so
        // it must be tested first. A count of 2 gets runAdTimerBtn only while the pair is locked;
        // once unlocked it falls through to openBtn, as 1 does.
        var shown = count switch
        {
            _ when data.PriceType == CaseViewData.CasePriceType.Ad => adOpenButton,
            2 when PairNeedsAdvert => runAdTimerBtn,
            3 => coinOpenBtn,
            4 => premBtn,
            _ => openBtn,
        };
        foreach (var button in buttons)
        {
            button.Active = button == shown;
        }
    }
}
