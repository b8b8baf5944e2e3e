using Unlatch.Game.Data.Quests;

namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>One level quest: what was authored for it, and how far the player has come.</summary>
public abstract class QuestSO : ISavedQuest
{
    /// <summary>The quest's progress has changed, or it was skipped.</summary>
    public event Action<QuestSO>? OnDataUpdateEvent;

    public string QuestName { get; init; } = "";

    /// <summary>A note for authors. Players see the <see cref="Title"/>.</summary>
    public string QuestDescription { get; init; } = "";

    /// <summary>The title's key in the "Quests" table. Its text may name the target as {0}.</summary>
    public string LocalizationId { get; init; } = "";

    public Sprite Icon { get; init; }

    public bool IsSkipped { get; private set; }

    public bool IsComplete => IsSkipped || CompleteCondition();

    public string Title => Loc.Format("Quests/" + LocalizationId, QuestNumbers.Whole(Target));

    /// <summary>What has been counted so far, which may pass the target.</summary>
    public abstract double Amount { get; }

    public abstract double Target { get; }

    public float Progress => (float)(Amount / Target);

    public abstract object QuestData { get; }

    public bool CompleteCondition() => Amount >= Target;

    public void Skip()
    {
        IsSkipped = true;
        OnQuestUpdate();
    }

    public void InitializeQuestData(string json, bool isSkipped)
    {
        IsSkipped = isSkipped;
        SetQuestData(json);
    }

    public abstract void ResetQuestData();

    /// <summary>Starts counting.</summary>
    public abstract void Subscribe();

    public abstract void Unsubscribe();

    /// <summary>Whether an id passes a filter, where 0 is no filter.</summary>
    protected static bool Accepts(int filter, int id) => filter == 0 || filter == id;

    protected abstract void SetQuestData(string json);

    protected void OnQuestUpdate() => OnDataUpdateEvent?.Invoke(this);
}
