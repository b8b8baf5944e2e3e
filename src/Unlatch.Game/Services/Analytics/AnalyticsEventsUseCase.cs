/*
 * Turns each moment of the game into a colon-separated identifier and passes it to the analytics
 * gateway. Each method builds its identifier from a fixed word and its arguments, and Send formats
 * it and records it as a design event. Case battles first pass through SendCaseBattle, which adds
 * the player's role. Purchases take another path: they go to the gateway as business events, with
 * their values in separate fields.
 */
using Unlatch.Game.Services.Timers;
using Unlatch.Game.Services.Tutorial;
using Words = Unlatch.Game.Common.Consts.AnalyticEvents;

namespace Unlatch.Game.Services.Analytics;

/// <summary>Reports the game's moments as design events. Reports are grouped by these identifiers, so even their oddities stay.</summary>
public sealed class AnalyticsEventsUseCase(IAnalyticsGateway analyticsGateway)
{
    /// <summary>
    /// Case 12 opened 3 times ends in "Id 12:count 3".
    /// </summary>
    public void NotifyOpenCase(int caseId, string caseName, float price, int count) => Send($"{Words.CaseOpen}:Id {caseId}:count {count}");

    public void NotifyRankPass(int rank) => Send($"{Words.RankProgress}:Complete:{rank}");

    public void NotifyNewRank(int rank) => Send($"{Words.RankProgress}:Start:{rank}");

    public void NotifyMinesGameStart(int mines) => Send($"{Words.MinesGame}:Start:{mines}");

    public void NotifyMinesGameWin(int mines) => Send($"{Words.MinesGame}:Win:{mines}");

    public void NotifyMinesGameFail(int mines) => Send($"{Words.MinesGame}:Fail:{mines}");

    public void NotifyCrashGameStart() => Send($"{Words.CrashGame}:Start");

    /// <summary>
    /// A win and a fail end in a colon, which the start does not. The colon is part of the
    /// identifier.
    /// </summary>
    public void NotifyCrashGameWin() => Send($"{Words.CrashGame}:Win:");

    public void NotifyCrashGameFail() => Send($"{Words.CrashGame}:Fail:");

    public void NotifyTutorialStart(TutorialStepType type) => Send($"{Words.Tutorial}:Start:{type}");

    public void NotifyTutorialEnd(TutorialStepType type) => Send($"{Words.Tutorial}:Complete:{type}");

    public void NotifyQuestStart(int level) => Send($"{Words.Quests}:Start:{level}");

    public void NotifyQuestFinish(int level) => Send($"{Words.Quests}:Complete:{level}");

    public void NotifyCaseBattleStart(bool isHost) => SendCaseBattle(isHost, "Start");

    public void NotifyCaseBattleJoin(bool isHost) => SendCaseBattle(isHost, "Join");

    public void NotifyCaseBattleLeave(bool isHost) => SendCaseBattle(isHost, "Leave");

    public void NotifyFinishCollectionEvent(int level) => Send($"{Words.Collection}:Finish:{level}");

    public void NotifyStartCollectionEvent(int level) => Send($"{Words.Collection}:Start:{level}");

    public void NotifyShopOpen() => Send($"{Words.ShopOpen}");

    /// <summary>
    /// The flag is written as True or False, so day 3 without an advert ends in
    /// "Day_3:AfterAds_False".
    /// </summary>
    public void DailyRewardClaimed(int day, bool afterAds) => Send($"{Words.DailyRewardClaimed}:Day_{day}:AfterAds_{afterAds}");

    public void NotifySpinCaseOpened(int cost) => Send($"{Words.SpinCaseOpen}:BetCost:{cost}");

    public void NotifyUpgradeComplete(string upgradeName, int level) => Send($"{Words.UpgradeCase}:UpgradeName {upgradeName}:Level {level}");

    public void NotifyUseBooster(BonusType bonusType) => Send($"{Words.UseBooster}:{bonusType}");

    /// <summary>
    /// A win at 1.5 ends in "Win:1.5", with a point in every locale, thanks to Send.
    /// </summary>
    public void NotifyUpgradeGameResult(bool isWin, float multiplier) => Send($"{Words.UpgradeGameResult}:{(isWin ? "Win" : "Lose")}:{multiplier}");

    public void NotifyBattlePassClaimEvent(string seasonId, bool isFree, int level) =>
        Send($"{Words.BattlePass}:{seasonId}:{(isFree ? "Free" : "Premium")}:{level}");

    public void NotifyDailyQuestClaimed(string questId) => Send($"{Words.QuestClaimed}:{questId}");

    public void NotifyDailyMilestoneClaimed(int milestone) => Send($"{Words.MilestoneClaimed}:{milestone}");

    public void NotifyBuyPack(string currency, int amount, string itemType, string itemId, string cartType) =>
        analyticsGateway.NewBusinessEvent(currency, amount, itemType, itemId, cartType);

    /// <summary>
    /// The price of a bundle travels in the same amount field as that of a pack.
    /// </summary>
    public void NotifyBuyBundle(string currency, int price, string itemType, string itemId, string cartType) =>
        analyticsGateway.NewBusinessEvent(currency, price, itemType, itemId, cartType);

    /// <summary>
    /// The role comes before the moment: a host who starts gives "Create:Start", and a guest who
    /// leaves gives "Join:Leave".
    /// </summary>
    private void SendCaseBattle(bool isHost, string moment) => Send($"{Words.CaseBattle}:{(isHost ? "Create" : "Join")}:{moment}");

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture can be applied.
    /// With a plain string parameter, the caller's culture would format the numbers, and 1.5 could
    /// become "1,5" and form a separate group.
    /// </summary>
    private void Send(FormattableString identifier) => analyticsGateway.NewDesignEvent(FormattableString.Invariant(identifier));
}
