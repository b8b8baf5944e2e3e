using Newtonsoft.Json;

namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>A quest whose progress is one number, which stops changing once it has reached the target.</summary>
/// <param name="savedAs">The number's name in the save file.</param>
public abstract class QuestSO<T>(string savedAs) : QuestSO
    where T : struct, INumber<T>
{
    public override double Amount => double.CreateChecked(Value);

    public override object QuestData => new Dictionary<string, T> { [savedAs] = Value };

    protected T Value { get; set; }

    public override void ResetQuestData() => Value = T.Zero;

    protected override void SetQuestData(string json) =>
        Value = JsonConvert.DeserializeObject<Dictionary<string, T>>(json ?? "")?.GetValueOrDefault(savedAs) ?? T.Zero;

    protected void AddOne() => Add(T.One);

    protected void Add(T amount) => Set(Value + amount);

    protected void Set(T value)
    {
        if (!CompleteCondition() && value != Value)
        {
            Value = value;
            OnQuestUpdate();
        }
    }
}
