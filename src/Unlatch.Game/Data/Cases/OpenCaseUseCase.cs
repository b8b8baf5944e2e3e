using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Data.Cases;

/// <summary>Counts opened cases, and tells the quests, the battle pass and the boosters how an opening goes.</summary>
public sealed class OpenCaseUseCase(IUserGateway userGateway)
{
    public enum OpeningType
    {
        Classic = 0,
        CaseBattle = 1,
    }

    /// <summary>The case, where it is opened, and how many at once.</summary>
    public event Action<CaseViewData, OpeningType, int>? OnCaseOpenStartEvent;

    public event Action<CaseViewData, OpeningType>? OnCaseOpenEndEvent;

    public event Action<SkinViewData, CaseViewData>? OnSkinWonEvent;

    public void OnOpenedCase(CaseViewData caseViewData, OpeningType openingType, int casesToOpen)
    {
        if (openingType == OpeningType.Classic)
        {
            var stats = userGateway.GetUserProfile().stats;
            stats.casesOpened += casesToOpen;
            userGateway.SetStats(stats);
        }

        OnCaseOpenStartEvent?.Invoke(caseViewData, openingType, casesToOpen);
    }

    public void OnCaseOpeningEnd(CaseViewData caseViewData, OpeningType openingType) =>
        OnCaseOpenEndEvent?.Invoke(caseViewData, openingType);

    public void OnSkinWon(SkinViewData skinViewData, CaseViewData caseViewData) =>
        OnSkinWonEvent?.Invoke(skinViewData, caseViewData);
}
