/*
 * Keeps the player on one level of the quest ladder, saves its progress and pays out when it is
 * claimed. Initialize must run first: it restores the saved level or moves on to the next, and
 * starts listening to its quests. A change that a quest reports goes through OnQuestChanged, which
 * saves and then tells listeners. TryToClaim pays the level and moves up through SetNextLevel; at
 * the top of the ladder, current stays on the last level with IsClaimed true.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Adverts;

namespace Unlatch.Game.Progression.LevelQuests;

/// <inheritdoc cref="IQuestHandler"/>
public sealed class QuestHandler(
    LoadQuestsUseCase loadQuests,
    SaveQuestsUseCase saveQuests,
    UserProfileUseCase profile,
    LevelQuestsSO ladder,
    WatchAdUseCase adverts) : IQuestHandler, IInitializable, IDisposable
{
    private LevelQuestsSO.QuestData? current;

    public event Action? OnNewLevel;

    public event Action<QuestSO>? OnQuestUpdate;

    public event Action<IReadOnlyList<QuestSO>>? OnQuestsClaimed;

    public bool IsClaimed { get; private set; }

    public bool CanClaim => !IsClaimed && current is { IsComplete: true };

    private IReadOnlyList<QuestSO> CurrentQuests => current?.Quests ?? [];

    public void Initialize()
    {
        if (loadQuests.GetSavedContainer() is { } saved && loadQuests.LoadQuests(saved, ladder.GetQuestsByLevel) is { } level)
        {
            current = level;
            // The latest entry for the level decides, should several be stored.
            IsClaimed = saved.savedQuests.FindLast(entry => entry.level == level.Level).isClaimed;
        }

        // A claimed level has a successor when the game stopped half way through a claim, or the ladder has grown since.
        if (current is null || IsClaimed)
        {
            SetNextLevel();
        }
        else
        {
            Subscribe();
        }
    }

    public void Dispose() => Unsubscribe();

    public LevelQuestsSO.QuestData? GetCurrentQuests() => current;

    public int GetLength() => ladder.GetLevelLength();

    public LevelQuestsSO.QuestData? GetQuestsByLevel(int level) => ladder.GetQuestsByLevel(level);

    public bool HasLevel(int level) => ladder.IsLevelExists(level);

    public bool TryToClaim()
    {
        if (!CanClaim)
        {
            return false;
        }

        // Marked and unsubscribed before paying, so that a listener cannot claim twice and the
        // rewards cannot move the quests being claimed.
        IsClaimed = true;
        Unsubscribe();
        foreach (var reward in current!.Reward)
        {
            profile.AddPlainReward(reward.Type, reward.Amount);
        }

        // On the last level this is the save that records the claim, as SetNextLevel then returns
        // early.
        Save();
        SetNextLevel();
        OnQuestsClaimed?.Invoke(CurrentQuests);
        return true;
    }

    public void SkipQuests(Action? callback = null) => Skip(CurrentQuests, callback);

    public void SkipQuest(QuestSO quest, Action? callback = null) => Skip([quest], callback);

    /// <summary>
    /// The quests are picked when the advert is requested, so a level change in the meantime does
    /// not redirect the skip.
    /// </summary>
    private void Skip(IReadOnlyList<QuestSO> quests, Action? callback) => adverts.Watch(Consts.AdsPlacements.Quests, () =>
    {
        foreach (var quest in quests)
        {
            quest.Skip();
        }

        callback?.Invoke();
    });

    private void SetNextLevel()
    {
        // With three levels, claiming level 3 looks for level 4 and finds none; a later start
        // finds it if the ladder has grown.
        if ((current is null ? ladder.GetFirstQuest() : ladder.GetQuestsByLevel(current.Level + 1)) is not { } next)
        {
            return;
        }

        (current, IsClaimed) = (next, false);
        // Reset comes before Subscribe, because a quest ignores new values once its count has
        // reached the target.
        foreach (var quest in next.Quests)
        {
            quest.ResetQuestData();
        }

        Subscribe();
        Save();
        OnNewLevel?.Invoke();
    }

    private void Subscribe()
    {
        foreach (var quest in CurrentQuests)
        {
            // Listening first, because a quest may take its starting value from the profile, and that must be saved too.
            quest.OnDataUpdateEvent += OnQuestChanged;
            quest.Subscribe();
        }
    }

    private void Unsubscribe()
    {
        foreach (var quest in CurrentQuests)
        {
            quest.Unsubscribe();
            quest.OnDataUpdateEvent -= OnQuestChanged;
        }
    }

    private void OnQuestChanged(QuestSO quest)
    {
        Save();
        OnQuestUpdate?.Invoke(quest);
    }

    private void Save() => saveQuests.SaveQuest(current!, IsClaimed);
}
