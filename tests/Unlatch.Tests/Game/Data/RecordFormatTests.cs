/*
 * Pins how saved records are copied and how loosely or strictly their parts are read. The profile
 * test compares JSON text, so a field that the copy constructor misses shows up without being
 * named here. The other two feed short texts to CustomEnumConverter and
 * DataBaseGateway.ParseIntArray.
 */
using Newtonsoft.Json;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Saves;

namespace Unlatch.Tests.Game.Data;

public sealed class RecordFormatTests
{
    [Fact]
    public void A_copy_of_a_profile_holds_the_same_and_changes_by_itself()
    {
        using var game = TestGame.Start(PlayerSetup.Veteran);
        game.Get<UserProfileUseCase>().SaveUpgradeProgess("Luck", 2);
        var saved = JsonConvert.SerializeObject(game.Profile);

        var copy = new UserProfile(game.Profile);
        Assert.Equal(saved, JsonConvert.SerializeObject(copy));

        // Changing lists inside the copy must leave the first profile's JSON as it was, which
        // fails if the two share a list.
        copy.upgradesProgress.Clear();
        copy.battlePassProgress.claimedRewards.Add("another");
        Assert.Equal(saved, JsonConvert.SerializeObject(game.Profile));
    }

    [Theory]
    [InlineData("\"Collected\"")]
    [InlineData("1.0")]
    [InlineData("null")]
    public void A_strict_enumeration_is_a_whole_number_and_nothing_else(string other)
    {
        var strict = new CustomEnumConverter<RewardState>();

        Assert.Equal("1", JsonConvert.SerializeObject(RewardState.Collected, strict));
        Assert.Equal(RewardState.Collected, JsonConvert.DeserializeObject<RewardState>("1", strict));
        // A name, a fraction and null are each refused, even 1.0, whose value equals the accepted
        // 1.
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<RewardState>(other, strict));
    }

    [Theory]
    [InlineData("[3, -4, x12]", 3, 4, 12)]
    [InlineData("none")]
    public void A_loose_list_gives_its_runs_of_digits(string text, params int[] numbers) => Assert.Equal(numbers, DataBaseGateway.ParseIntArray(text));
}
