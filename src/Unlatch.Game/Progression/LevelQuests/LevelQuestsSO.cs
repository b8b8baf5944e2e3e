using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Progression.LevelQuests.Kinds;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.LevelQuests;

/// <summary>The ladder of quest levels, numbered from 1 without gaps.</summary>
public sealed record LevelQuestsSO(IReadOnlyList<LevelQuestsSO.QuestData> Quests)
{
    /// <summary>Reads the authored ladder. The container gives each quest the service that it listens to.</summary>
    public static LevelQuestsSO Load(Container container) =>
        Parse(container.Resolve<PackagedContent>().ReadText($"records/{nameof(LevelQuestsSO)}.json"), container);

    public static LevelQuestsSO Parse(string json, Container container) =>
        JsonConvert.DeserializeObject<LevelQuestsSO>(json, new JsonSerializerSettings
        {
            Converters = [new QuestReader(container)],
            MissingMemberHandling = MissingMemberHandling.Error,
        }) ?? throw new InvalidDataException("The quest ladder is empty.");

    public bool IsLevelExists(int level) => GetQuestsByLevel(level) is not null;

    public QuestData? GetQuestsByLevel(int level) => Quests.FirstOrDefault(entry => entry.Level == level);

    public QuestData? GetFirstQuest() => GetQuestsByLevel(1);

    public int GetLevelLength() => Quests.Count;

    /// <summary>One level: its quests in the order shown, and what finishing all of them pays.</summary>
    public sealed record QuestData(int Level, IReadOnlyList<QuestSO> Quests, IReadOnlyList<RewardData> Reward) : IQuestLevel
    {
        public bool IsComplete => Quests.All(quest => quest.IsComplete);

        IReadOnlyList<ISavedQuest> IQuestLevel.Quests => Quests;

        public int AmountOf(RewardType type) => Reward.Where(reward => reward.Type == type).Sum(reward => reward.Amount);
    }

    /// <summary>Only dollars, QCoin and experience are granted.</summary>
    public sealed record RewardData(RewardType Type, int Amount);

    /// <summary>Makes the class of <see cref="Kinds"/> that a quest's "Type" names, and fills in the rest.</summary>
    private sealed class QuestReader(Container container) : JsonConverter<QuestSO>
    {
        private const string KindMember = "Type";

        public override bool CanWrite => false;

        public override QuestSO ReadJson(JsonReader reader, Type objectType, QuestSO? existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            var members = JObject.Load(reader);
            var kind = objectType.Assembly.GetType($"{typeof(OpenCasesQuest).Namespace}.{members[KindMember]}")
                ?? throw new InvalidDataException($"There is no kind of quest named '{members[KindMember]}'.");
            members.Remove(KindMember);

            var quest = (QuestSO)container.Instantiate(kind);
            serializer.Populate(members.CreateReader(), quest);
            return quest;
        }

        public override void WriteJson(JsonWriter writer, QuestSO? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
