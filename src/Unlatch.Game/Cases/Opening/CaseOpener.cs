using Unlatch.Game.Common;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Shared.Draw;
using static Unlatch.Game.Data.Cases.OpenCaseUseCase;

namespace Unlatch.Game.Cases.Opening;

/// <summary>The course of an opening: pay, credit, roll, and then keep, sell or trade the winnings for one more try.</summary>
public sealed class CaseOpener(
    CaseDraw draw,
    IProbabilityService probability,
    BuyCaseUseCase purchase,
    OpenCaseUseCase announcer,
    InventoryHandler inventory,
    SellSkinsUseCase sales,
    IDailyQuestsService quests,
    NavigationNotifierService navigation,
    OpenPopUpUseCase popUps)
{
    private CaseContents? opened;
    private SkinViewData[] winnings = [];

    /// <summary>The skins are credited, and the strips may roll.</summary>
    public event Action<IReadOnlyList<CaseRoll>>? Started;

    public bool IsOpening { get; private set; }

    /// <summary>The roll has stopped, and the player has not yet said what becomes of the skins.</summary>
    public bool AwaitsChoice => !IsOpening && winnings.Length > 0;

    public void TryToOpenCases(CaseContents contents, int count)
    {
        if (IsOpening)
        {
            return;
        }

        // Drawn first, so that a case with nothing in it costs nothing.
        if (draw.Draw(contents, count) is [_, ..] rolls)
        {
            purchase.TryToBuyCase(contents.Case, count, () => Start(contents, rolls));
        }
        else
        {
            popUps.Call(MessageType.Error, Consts.PopUpTitles.EmptyCase, Consts.PopUpMessages.EmptyCase);
        }
    }

    /// <summary>Ends the roll, whether it has run its course or its window has gone.</summary>
    public void Finish()
    {
        if (IsOpening && opened is not null)
        {
            IsOpening = false;
            announcer.OnCaseOpeningEnd(opened.Case, OpeningType.Classic);
            navigation.RaiseUIBlockStateChanged(false);
        }
    }

    public void Keep() => winnings = [];

    public void Sell()
    {
        (var sold, winnings) = (winnings, []);
        sales.SellSkins(sold);
    }

    /// <summary>Takes the winnings back and opens the same cases again for nothing, unless they are already kept or sold.</summary>
    public void OpenAgain()
    {
        if (AwaitsChoice && opened is not null && draw.Draw(opened, winnings.Length) is [_, ..] rolls)
        {
            Array.ForEach(winnings, skin => inventory.RemoveItem(skin.Id));

            // Crediting the new skins saves both changes at once.
            Start(opened, rolls);
        }
    }

    /// <summary>Credits a finished run of the auto-opener, without a show and without reports.</summary>
    public void GenerateCasesForAutospin(int count, int id, float price, double probabilityOdd, int[] skinIds, float[] skinPrices)
    {
        var data = new CaseData(id, [.. skinIds.Zip(skinPrices, (skin, skinPrice) => new SkinData(skin, skinPrice))], price, probabilityOdd);
        inventory.AddItems([.. probability.GetMultipleSkinIdsFromCase(data, count).Where(skin => skin != 0)]);
    }

    private void Start(CaseContents contents, IReadOnlyList<CaseRoll> rolls)
    {
        var data = contents.Case;
        (opened, winnings, IsOpening) = (contents, [.. rolls.Select(roll => roll.Winner)], true);

        // Credit before the strip rolls, so quitting mid-roll cannot lose the win.
        inventory.AddItems([.. winnings.Select(skin => skin.Id)]);

        announcer.OnOpenedCase(data, OpeningType.Classic, rolls.Count);
        navigation.RaiseUIBlockStateChanged(true);
        quests.ReportProgress(data.IsPremiumCase ? QuestType.OpenPremiumCase : QuestType.OpenNormalCases, data.IsPremiumCase ? 1 : rolls.Count);
        Array.ForEach(winnings, skin => announcer.OnSkinWon(skin, data));
        Started?.Invoke(rolls);
    }
}
