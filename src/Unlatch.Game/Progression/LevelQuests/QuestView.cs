using Unlatch.Game.Common;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>One level quest as a row: what to do, how far it is, and a tick or a way to skip it. It follows its quest by itself.</summary>
[PooledAs(Consts.ViewPool.Quest)]
public sealed class QuestView : ViewPoolable
{
    private const float RowHeight = 140;

    private readonly Image icon = new();
    private readonly Label text = Labels.Body().Left().Wrapped();
    private readonly QuestProgressLine progress = new();
    private readonly Image checkMark = new("quests/done");
    private readonly ActionButton skipButton = new(Loc.Get("Quests/SKIP"), Tone.Slate, 84);
    private bool isCurrentLevel;

    /// <summary>The skip button was pressed.</summary>
    public event Action<QuestSO>? OnClick;

    public QuestSO? CurrentData { get; private set; }

    /// <summary>Only a quest of the current level shows its progress and can be skipped.</summary>
    public void Show(QuestSO quest, bool isCurrentLevel)
    {
        CurrentData?.OnDataUpdateEvent -= OnQuestChanged;
        (CurrentData, this.isCurrentLevel) = (quest, isCurrentLevel);
        quest.OnDataUpdateEvent += OnQuestChanged;
        (icon.Sprite, text.Text, checkMark.Scale) = (quest.Icon, quest.Title, Vector2.One);
        Refresh(quest, animate: false);
    }

    public override void OnPush()
    {
        CurrentData?.OnDataUpdateEvent -= OnQuestChanged;
        (CurrentData, OnClick) = (null, null);
    }

    protected override Node Build()
    {
        skipButton.Clicked += () => OnClick?.Invoke(CurrentData!);
        return new Box(Look.Well).Tall(RowHeight).With(new Row(Space.Medium, padding: new Padding(Space.Small, 0, Space.Medium, 0))
        {
            icon.Sized(108),
            new Column(2, Align.Center) { text, progress }.Flex(),
            skipButton.Wide(210),
            checkMark.Sized(68),
        });
    }

    private void OnQuestChanged(QuestSO quest)
    {
        var wasOpen = !checkMark.Active;
        Refresh(quest, animate: true);
        if (wasOpen && checkMark.IsShown)
        {
            checkMark.Punch(0.5f, 0.5f);
        }
    }

    private void Refresh(QuestSO quest, bool animate)
    {
        checkMark.Active = quest.IsComplete;
        skipButton.Active = progress.Active = isCurrentLevel && !quest.IsComplete;
        text.Color = progress.Active ? Palette.Text : Palette.Soft;
        progress.Show(quest.Amount, quest.Target, animate);
    }
}
