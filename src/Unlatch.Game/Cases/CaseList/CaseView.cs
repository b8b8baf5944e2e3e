/*
 * Wraps a CaseCard in a button and keeps that button in step with the player's level. It listens
 * to the profile only between OnPop and OnPush.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>One case of the list. It can be pressed while the player has the level that the case asks for.</summary>
public sealed class CaseView(UserProfileUseCase profile) : ViewPoolable
{
    private readonly Pressable button = [];
    private readonly CaseCard card = [];
    private CaseViewData data;

    public event Action<CaseViewData>? OnClick;

    public void SetCaseData(CaseViewData caseData)
    {
        // The data is stored before the level check, which reads it.
        card.Show(data = caseData);
        CheckLevel(profile.GetProfile());
    }

    public void OnClickCase() => OnClick?.Invoke(data);

    public override void OnPop() => profile.OnProfileChange += CheckLevel;

    public override void OnPush()
    {
        profile.OnProfileChange -= CheckLevel;
        // Drops the last owner's handlers, so a reused tile does not report to them.
        OnClick = null;
    }

    protected override Node Build()
    {
        button.Clicked += OnClickCase;
        return button.With(card);
    }

    /// <summary>
    /// The argument only fits the event's signature; the level is asked of the profile use case.
    /// </summary>
    private void CheckLevel(UserProfile changed) => button.Interactable = profile.IsLevelReq(data.LevelReq);
}
