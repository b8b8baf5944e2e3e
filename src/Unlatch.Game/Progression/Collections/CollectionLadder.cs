using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Collections;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Analytics;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Collections;

/// <summary>The rules of the collections: buying slots, filling them, and finishing one level after another. Progress is matched by level.</summary>
public sealed class CollectionLadder(
    ICollectionConfig config,
    ICollectionHandler handler,
    UserProfileUseCase profile,
    InventoryHandler inventory,
    GetSkinUseCase skins,
    IDailyQuestsService dailyQuests,
    AnalyticsEventsUseCase analytics)
{
    private CollectionSaveData saved = new();

    public IReadOnlyList<CollectionData> Levels => config.ConfigData;

    public int FinishedCount => Levels.Count(IsFinished);

    /// <summary>The lowest level that is not finished, or the highest when all are.</summary>
    public int CurrentLevel => (Levels.FirstOrDefault(data => !IsFinished(data)) ?? config.ConfigData.LastOrDefault())?.Level ?? 0;

    /// <summary>Reads the save, and gives it an entry for every level that it lacks.</summary>
    public void Load()
    {
        saved = handler.CollectionSaveData;
        var missing = Levels.Where(data => !saved.TryGetCollectionByLevel(data.Level, out _)).ToList();
        if (missing.Count > 0)
        {
            saved.collections.AddRange(missing.Select(data => new CollectionSaveData.Collection { level = data.Level }));
            handler.Save(saved, isFinished: false);
        }
    }

    public CollectionState StateOf(int level)
    {
        var (data, entry) = (config.GetCollectionByLevel(level), EntryOf(level));
        var status = entry.isFinished ? CollectionStatus.Finished : level > CurrentLevel ? CollectionStatus.Locked : CollectionStatus.Open;
        return new CollectionState(data, status, [.. data.CollectionSlots.Select(SlotAt)]);

        SlotState SlotAt(CollectionData.CollectionSlot slot, int index) => new(
            level,
            index,
            slot,
            IsUnlocked: slot.UnlockCost <= 0 || entry.unlockedIndexes.Contains(index),
            entry.TryGetByIndex(index, out var placed) ? skins.GetSkinsById([placed.skinId]).FirstOrDefault() : null);
    }

    /// <summary>False when the player cannot pay.</summary>
    public bool TryUnlock(SlotState slot)
    {
        if (!profile.HasEnoughCash(slot.Data.UnlockCost))
        {
            return false;
        }

        EntryOf(slot.Level).unlockedIndexes.Add(slot.Index);
        profile.RemoveCash(slot.Data.UnlockCost);
        handler.Save(saved, isFinished: false);
        return true;
    }

    /// <summary>Moves one copy of the skin from the inventory into the slot. False when the player has none.</summary>
    public bool TryPlace(SlotState slot, SkinViewData skin)
    {
        if (!inventory.RemoveItem(skin.Id))
        {
            return false;
        }

        inventory.SaveItems();
        EntryOf(slot.Level).skinSlots.ReplaceOrAdd(placed => placed.index == slot.Index, new CollectionSaveData.SkinSlot { index = slot.Index, skinId = skin.Id });
        handler.Save(saved, isFinished: false);
        return true;
    }

    /// <summary>Pays for a level that is open and full, and so opens the next. False for any other.</summary>
    public bool TryFinish(int level)
    {
        if (StateOf(level) is not { Status: CollectionStatus.Open, IsFull: true } collection)
        {
            return false;
        }

        EntryOf(level).isFinished = true;
        dailyQuests.ReportProgress(QuestType.CollectionComplete, 1);
        Array.ForEach(collection.Data.Rewards, reward => profile.AddPlainReward(reward.RewardType, reward.Count));
        handler.Save(saved, isFinished: true);
        analytics.NotifyFinishCollectionEvent(CurrentLevel);
        analytics.NotifyStartCollectionEvent(CurrentLevel + 1);
        return true;
    }

    private bool IsFinished(CollectionData data) => EntryOf(data.Level).isFinished;

    private CollectionSaveData.Collection EntryOf(int level) =>
        saved.TryGetCollectionByLevel(level, out var entry) ? entry : throw new InvalidOperationException($"Collection {level} is not loaded.");
}
