/*
 * Gathers the strings, and one number, by which separate parts of the game refer to the same
 * thing. There is no logic and no state: each nested class is a set of names of its own, and one
 * member name may hold different values in two of them. A member can be renamed with the
 * compiler's help, but a changed value no longer matches whatever still holds the old one. As
 * constants, the values are copied into the code that uses them, so an assembly built against this
 * one must be rebuilt to see a new value.
 */
namespace Unlatch.Game.Common;

/// <summary>The names that more than one part of the game must agree on.</summary>
public static class Consts
{
    /// <summary>Keys of the stored settings.</summary>
    public static class PlayerPrefs
    {
        /// <summary>
        /// A stored value is found only under the exact key it was written with. After a change of
        /// such a string, a read through PlayerPrefsExt.GetBool would return its default, as if
        /// nothing had been saved.
        /// </summary>
        public const string Sounds = "Sounds";
        public const string SkinsLock = "SkinsLock";
        public const string ShortUnits = "ShortUnits";
        public const string Eula = "Eula";
        /// <summary>
        /// Four tutorials have a key each, and TutorialIsComplete below is a fifth entry, so
        /// writing one leaves the others as they are.
        /// </summary>
        public const string CasesTutorial = "CasesTutorial";
        public const string InventoryTutorial = "InventoryTutorial";
        public const string ProfileTutorial = "ProfileTutorial";
        public const string CollectionTutorial = "CollectionTutorial";
        /// <summary>
        /// Not the same entry as BoosterDoubleExp below: a value stored under one is not seen under
        /// the other.
        /// </summary>
        public const string DoubleExp = "DoubleExp";
        public const string RateUs = "RateUs";
        public const string JoinSocialMedia = "JoinSocialMedia";
        public const string SpecialPromo = "SpecialPromo";
        public const string CaseBattlePopUp = "CaseBattlePopUp";
        /// <summary>
        /// The stored key differs from the member name. Look for LocalConfigData, not ConfigData,
        /// among the saved settings.
        /// </summary>
        public const string ConfigData = "LocalConfigData";
        public const string WelcomeBonusPopUp = "WelcomeBonusPopUp";
        public const string FreeGifts = "FreeGifts";
        public const string IsGameServicesConnected = "IsGameServicesConnected";
        public const string SocialConnectToken = "SocialConnectToken";
        public const string TutorialIsComplete = "TutorialIsComplete";
        public const string WelcomeBundleStartTime = "WelcomeBundleStartTime";
        public const string LastAppVersion = "LastAppVersion";
        public const string IdAvatarFrame = "IdAvatarFrame";
        /// <summary>
        /// Ends in an underscore, unlike the keys above, so it has the form of a prefix: with the
        /// suffix 7 the key would be ShopItemVersion_7.
        /// </summary>
        public const string ShopItemVersion = "ShopItemVersion_";
        /// <summary>
        /// Has to differ from the prefix above. If they were equal, one suffix would give the same
        /// key twice, and the later write would replace the earlier.
        /// </summary>
        public const string ShopItemDuration = "ShopItemDuration_";
        public const string TotalPlayTime = "TotalPlayTime";
        /// <summary>
        /// A separate entry from Sounds. Neither key is derived from the other, so writing this one
        /// does not update that one.
        /// </summary>
        public const string SoundsState = "SoundsState";
        public const string VibrationState = "VibrationState";
        public const string BoosterDoubleExp = "BoosterDoubleExp";
    }

    /// <summary>The words that design events are made of.</summary>
    public static class AnalyticEvents
    {
        /// <summary>
        /// CaseOpen is also a member of LocalizeString, where it is a text term. The class name in
        /// front decides which string is meant: CaseOpen here, BattlePass/CASE_OPEN there.
        /// </summary>
        public const string CaseOpen = "CaseOpen";
        public const string RankProgress = "RankProgress";
        public const string MinesGame = "MinesGame";
        public const string Quests = "Quests";
        public const string Tutorial = "Tutorial";
        public const string CrashGame = "CrashGame";
        public const string CaseBattle = "CaseBattle";
        public const string Collection = "Collection";
        public const string ShopOpen = "ShopOpen";
        /// <summary>
        /// Ends in the whole of CaseOpen, so a search for part of the word finds both events. Only
        /// a comparison of the full string keeps them apart.
        /// </summary>
        public const string SpinCaseOpen = "SpinCaseOpen";
        public const string UpgradeCase = "UpgradCase";
        public const string UseBooster = "UseBooster";
        public const string UpgradeGameResult = "UpgradeGameResult";
        public const string DailyRewardClaimed = "DailyRewardClaimed";
        /// <summary>
        /// The same text as RemoteConfigs.BattlePassConfig, which is a configuration key. Keep the
        /// two constants apart, so that one can change without the other.
        /// </summary>
        public const string BattlePass = "BattlePass";
        /// <summary>
        /// The value begins with DQ, as the next one does, and the member name does not show it.
        /// Whatever reads the events has to look for DQClaimed.
        /// </summary>
        public const string QuestClaimed = "DQClaimed";
        public const string MilestoneClaimed = "DQMilestoneClaimed";
    }

    /// <summary>Terms of pop-up titles.</summary>
    public static class PopUpTitles
    {
        /// <summary>
        /// Each title has a message of the same member name in PopUpMessages, and apart from
        /// QuestsNotCompleted the two keys differ only before the slash:
        /// PopUpsTitles/NOTHING_TO_SELL here, PopUps/NOTHING_TO_SELL there. A new pop-up that
        /// follows this pattern needs a constant in both classes.
        /// </summary>
        public const string NothingToSell = "PopUpsTitles/NOTHING_TO_SELL";
        public const string NotEnoughMoneyCases = "PopUpsTitles/NOT_ENOUGH_MONEY_CASES";
        /// <summary>
        /// Money and coins have separate terms, so the caller has to pick by the currency that ran
        /// short.
        /// </summary>
        public const string NotEnoughCoinsCases = "PopUpsTitles/NOT_ENOUGH_COINS_CASES";
        public const string EmptyCase = "PopUpsTitles/EMPTY_CASE";
        public const string NotEnoughMoneyMines = "PopUpsTitles/NOT_ENOUGH_MONEY_MINES";
        public const string AdUnavailable = "PopUpsTitles/AD_UNAVAILABLE";
        public const string QuestsNotCompleted = "You have not completed all quests yet";
        public const string NotEnoughMoneyCaseBattle = "PopUpsTitles/NOT_ENOUGH_MONEY_CASE_BATTLE";
        public const string NotEnoughCasesCaseBattle = "PopUpsTitles/NOT_ENOUGH_CASES_CASE_BATTLE";
        /// <summary>
        /// The member says Not where the key says NO, so a key built from the member name would
        /// miss the term.
        /// </summary>
        public const string NotMoreSlots = "PopUpsTitles/NO_MORE_SLOTS";
        public const string UserDisconnected = "PopUpsTitles/USER_DISCONNECTED";
        public const string HostLeft = "PopUpsTitles/HOST_LEFT";
        public const string BattleCancelled = "PopUpsTitles/BATTLE_CANCELLED";
        public const string NotAllCellsFilled = "PopUpsTitles/NOT_ALL_CELLS_FILLED";
        public const string NotEnoughMoneyCollection = "PopUpsTitles/NOT_ENOUGH_MONEY_COLLECTION";
        /// <summary>
        /// The key ends in the singular AVATAR although the member is plural. The message key does
        /// the same.
        /// </summary>
        public const string NotEnoughMoneyAvatars = "PopUpsTitles/NOT_ENOUGH_MONEY_AVATAR";
        public const string NotEnoughMoneyUpgrades = "PopUpsTitles/NOT_ENOUGH_MONEY_UPGRADES";
        public const string LockedUpgrades = "PopUpsTitles/LOCKED_UPGRADES";
        public const string NoConnection = "PopUpsTitles/NO_CONNECTION";
        public const string UpgradeExpensive = "PopUpsTitles/UPGRADE_EXPENSIVE";
        public const string Copy = "PopUpsTitles/COPY";
    }

    /// <summary>Terms of pop-up texts.</summary>
    public static class PopUpMessages
    {
        /// <summary>
        /// Member names are the same as in PopUpTitles and both classes hold plain strings, so a
        /// mix-up of the two compiles and shows up only as the wrong text on screen.
        /// </summary>
        public const string NothingToSell = "PopUps/NOTHING_TO_SELL";
        public const string NotEnoughMoneyCases = "PopUps/NOT_ENOUGH_MONEY_CASES";
        public const string NotEnoughCoinsCases = "PopUps/NOT_ENOUGH_COINS_CASES";
        public const string EmptyCase = "PopUps/EMPTY_CASE";
        public const string NotEnoughMoneyMines = "PopUps/NOT_ENOUGH_MONEY_MINES";
        public const string AdUnavailable = "PopUps/AD_UNAVAILABLE";
        public const string QuestsNotCompleted = "You have not completed all quests yet";
        public const string NotEnoughMoneyCaseBattle = "PopUps/NOT_ENOUGH_MONEY_CASE_BATTLE";
        public const string NotEnoughCasesCaseBattle = "PopUps/NOT_ENOUGH_CASES_CASE_BATTLE";
        public const string NotMoreSlots = "PopUps/NO_MORE_SLOTS";
        public const string UserDisconnected = "PopUps/USER_DISCONNECTED";
        public const string HostLeft = "PopUps/HOST_LEFT";
        public const string BattleCancelled = "PopUps/BATTLE_CANCELLED";
        public const string NotAllCellsFilled = "PopUps/NOT_ALL_CELLS_FILLED";
        public const string NotEnoughMoneyCollection = "PopUps/NOT_ENOUGH_MONEY_COLLECTION";
        public const string NotEnoughMoneyAvatars = "PopUps/NOT_ENOUGH_MONEY_AVATAR";
        public const string NotEnoughMoneyUpgrades = "PopUps/NOT_ENOUGH_MONEY_UPGRADES";
        public const string LockedUpgrades = "PopUps/LOCKED_UPGRADES";
        public const string NoConnection = "PopUps/NO_CONNECTION";
        public const string UpgradeExpensive = "PopUps/UPGRADE_EXPENSIVE";
        public const string Copy = "PopUps/COPY";
    }

    /// <summary>Where in the game a rewarded advert is offered.</summary>
    public static class AdsPlacements
    {
        public const string Quests = "Quests";
        /// <summary>
        /// Win and loss are separate placements, as they are for the crash game below, so a caller
        /// has to know how the round ended before it can pick one.
        /// </summary>
        public const string MinesWin = "Mines_Win";
        public const string MinesLose = "Mines_Lose";
        public const string CrashWin = "Crash_Win";
        public const string CrashLose = "Crash_Lose";
        public const string CasesOpen = "CasesOpen";
        public const string CaseMultiplier = "Case_Multiplier";
        public const string CollectionsFill = "Collections_Fill";
        /// <summary>
        /// Equal to FrameUnlock below: both are Profile_Icon, so the string alone cannot tell an
        /// avatar from a frame. Code that needs to know must carry that separately, and a switch
        /// with both as cases does not compile.
        /// </summary>
        public const string AvatarUnlock = "Profile_Icon";
        public const string FrameUnlock = "Profile_Icon";
        public const string PopupBonus = "Popup_Bonus";
        public const string DailyRewards = "Daily_Reward";
        public const string ClickerAD = "Clicker_AD";
        /// <summary>
        /// The placements follow no single spelling: some have underscores and some have none, and
        /// this one adds Case_ and writes a small o. Use the constant rather than deriving the text
        /// from its name.
        /// </summary>
        public const string AutoOpen = "Case_Autoopen";
        public const string Respin = "Respin";
        public const string PremiumCases = "Premium_Cases";
        /// <summary>
        /// Contains the whole of Respin, which is another placement, so the two must be compared as
        /// full strings.
        /// </summary>
        public const string UpgradeRespin = "Upgrade_Respin";
        public const string DailyTask = "DailyTask";
    }

    /// <summary>Type names of the messages the server sends.</summary>
    public static class ServerEvents
    {
        /// <summary>
        /// The member drops the ending Event that its value carries. The other members here are
        /// spelled exactly like their values, so nameof would give the right text for them but not
        /// for this one.
        /// </summary>
        public const string UserConnected = "UserConnectedEvent";
        public const string CaseBattlesEvent = "CaseBattlesEvent";
        public const string CaseBattleJoinEvent = "CaseBattleJoinEvent";
        public const string CaseBattleCreateEvent = "CaseBattleCreateEvent";
        public const string ShopEvent = "ShopEvent";
        public const string UserDisconnectLobbyEvent = "UserDisconnectLobbyEvent";
        public const string CaseBattleStartEvent = "CaseBattleStartEvent";
        public const string CaseBattleResultEvent = "CaseBattleResultEvent";
        /// <summary>
        /// Begins with CaseBattleJoin, just as CaseBattleJoinEvent does. A match on the beginning
        /// alone would take a failure for a join, so compare the whole name.
        /// </summary>
        public const string CaseBattleJoinFailureEvent = "CaseBattleJoinFailureEvent";
        public const string LobbyCloseEvent = "LobbyCloseEvent";
        public const string ProfileEvent = "ProfileEvent";
        public const string CollectionsEvent = "CollectionsEvent";
        public const string InventoryEvent = "InventoryEvent";
    }

    /// <summary>Terms of labels that code fills in.</summary>
    public static class LocalizeString
    {
        public const string Use = "Profile/USE";
        public const string Using = "Profile/USING";
        public const string Unlock = "Profile/UNLOCK";
        public const string SECRET = "Profile/SECRET";
        public const string DayLocalizePath = "DailyRewards/DAY";
        /// <summary>
        /// Stops at the slash, so it is only the start of a term and the rest has to be added.
        /// Adding DAY would give DailyRewards/DAY, the term above.
        /// </summary>
        public const string DescrLocalizePath = "DailyRewards/";
        public const string SpinNoRewards = "Spin/NO_SKINS";
        public const string SpinIn = "Spin/SPIN_IN";
        public const string SpinWeaponSkin = "Spin/WEAPON_SKIN";
        public const string SpinKnifeSkin = "Spin/KNIFE_SKIN";
        public const string SpinLuckyBoost = "Spin/LUCKY_BOOST";
        public const string SpinSpeedBoost = "Spin/SPEED_BOOST";
        /// <summary>
        /// Spin/LEVEL and the Clicker/LEVEL that follows end alike. The part before the slash is
        /// what keeps them two terms, each with its own text.
        /// </summary>
        public const string CaseLevel = "Spin/LEVEL";
        public const string ClickerLvl = "Clicker/LEVEL";
        public const string ClickerUpgrade = "Clicker/UPGRADE";
        public const string ClickerBoost = "Clicker/BOOST_BIG";
        public const string ClickerMaxLevel = "Clicker/MAX_LEVEL";
        public const string GetX = "Mines/GET_X2";
        public const string Refund = "Mines/REFUND";
        public const string AutoOpen = "AutoOpen/AUTOOPEN";
        public const string AutoOpenStart = "AutoOpen/START";
        public const string AutoOpenClaim = "AutoOpen/CLAIM";
        public const string AutoOpenWaiting = "AutoOpen/WAITING";
        public const string AutoOpenLocked = "AutoOpen/LOCKED";
        public const string AutoOpenLockedDescr = "AutoOpen/LOCKED_TEXT";
        /// <summary>
        /// The member names from here to TimeLeft do not show that their terms belong to
        /// BattlePass/. Check the value before using one as a general label elsewhere.
        /// </summary>
        public const string CaseOpen = "BattlePass/CASE_OPEN";
        public const string SpinOpen = "BattlePass/SPIN_OPEN";
        public const string QBetOpen = "BattlePass/Q_BET_OPEN";
        public const string CashSpend = "BattlePass/CASH_SPEND";
        public const string QSpend = "BattlePass/Q_SPEND";
        public const string CollectionFinished = "BattlePass/COLLECTION_FINISHED";
        public const string AdWatched = "BattlePass/AD_WATCHED";
        public const string TimeLeft = "BattlePass/TIME_LEFT";
        /// <summary>
        /// From here on the members are in capitals, like the part of the key after the slash.
        /// </summary>
        public const string SLOT_WIN = "Upgrade/SLOT_WIN";
        public const string SLOT_BET = "Upgrade/SLOT_BET";
        public const string WIN_LABEL = "Upgrade/WIN_LABEL";
        public const string LOST_LABEL = "Upgrade/LOST_LABEL";
        public const string LOST_DESC = "Upgrade/LOST_DESC";
        public const string CHANCE = "Upgrade/CHANCE";
        public const string DAILY_TASKS_TIMER_RESET = "DailyTasks/TIMER_RESET";
        public const string PROMO_APPLY = "PromoCode/PROMO_APPLY";
        public const string PROMO_CLAIM = "PromoCode/PROMO_CLAIM";
        /// <summary>
        /// The PROMO_ of the member is not part of this key, nor of the three after it, whereas
        /// PROMO_APPLY and PROMO_CLAIM keep it in theirs.
        /// </summary>
        public const string PROMO_SOMETHING_WRONG = "PromoCode/SOMETHING_WRONG";
        public const string PROMO_NO_SUCH_PROMO = "PromoCode/NO_SUCH_PROMO";
        public const string PROMO_LIMIT_REACHED = "PromoCode/LIMIT_REACHED";
        public const string PROMO_ALREADY_ACTIVATED = "PromoCode/ALREADY_ACTIVATED";
    }

    /// <summary>Keys of the remote configuration.</summary>
    public static class RemoteConfigs
    {
        /// <summary>
        /// Starts with a small letter, unlike the other keys here. A case-sensitive lookup of
        /// Collections would not find it.
        /// </summary>
        public const string Collections = "collections";
        public const string SpecialCaseUpgrades = "SpecialCaseUpgrades";
        public const string SpinRewardsNew = "SpinRewardsNew";
        public const string DailyRewards = "DailyRewards";
        public const string ShopConfig = "ShopConfig";
        public const string ClickerCfg = "ClickerCfg";
        public const string AdMultiplierConfig = "AdMultiplierConfig";
        public const string PremiumConfig = "PremiumConfig";
        /// <summary>
        /// The member ends in Config and the key does not, while ShopConfig and PremiumConfig have
        /// the ending in both.
        /// </summary>
        public const string BattlePassConfig = "BattlePass";
        /// <summary>
        /// The ten UPG_ members are spelled exactly like their keys, so one search finds both the
        /// constant and the entry in the configuration.
        /// </summary>
        public const string UPG_QBoost = "UPG_QBoost";
        public const string UPG_KeyBoost = "UPG_KeyBoost";
        public const string UPG_LuckBoost = "UPG_LuckBoost";
        public const string UPG_EnergyBoost = "UPG_EnergyBoost";
        public const string UPG_SoftBoost = "UPG_SoftBoost";
        public const string UPG_KnifeSkinBoost = "UPG_KnifeSkinBoost";
        public const string UPG_WeaponSkinBoost = "UPG_WeaponSkinBoost";
        public const string UPG_OpenSpeedBoost = "UPG_OpenSpeedBoost";
        public const string UPG_AvatarChanceBoost = "UPG_AvatarChanceBoost";
        public const string UPG_XPBoost = "UPG_XPBoost";
        public const string BetOptions = "BetOptions";
        public const string TutorialActivationConfig = "TutorialActivationConfig";
    }

    /// <summary>Prefixes of terms whose key comes from data.</summary>
    public static class LocalizationTabs
    {
        /// <summary>
        /// The slash belongs to the prefix, so a key from data is appended as it is. A second slash
        /// would give Collections// and miss the term.
        /// </summary>
        public const string Collections = "Collections/";
        /// <summary>
        /// Not a longer form of the prefix above: the slash after Collections keeps these terms
        /// from passing a StartsWith test for Collections/.
        /// </summary>
        public const string CollectionsMode = "CollectionsMode/";
        /// <summary>
        /// Spin/ followed by LEVEL gives Spin/LEVEL, the same term as LocalizeString.CaseLevel, so
        /// a key from data can meet one that is written out there.
        /// </summary>
        public const string SpinMode = "Spin/";
    }

    /// <summary>Names of save files.</summary>
    public static class FileNames
    {
        /// <summary>
        /// A changed name points at a different file, so what was saved under the old one would not
        /// be found.
        /// </summary>
        public const string SpecialCaseSave = "SpecialCaseSave";
    }

    /// <summary>Clips of the spin game's case.</summary>
    public static class AnimationString
    {
        public const string SkeletonSpinBoxIdleAnimation = "idle";
        /// <summary>
        /// The whole of open is also the beginning of opened, the next clip, so a test by
        /// StartsWith would confuse the two.
        /// </summary>
        public const string SkeletonSpinBoxOpenAnimation = "open";
        public const string SkeletonSpinBoxOpenedAnimation = "opened";
    }

    /// <summary>Numbers that several features share.</summary>
    public static class GameConstants
    {
        /// <summary>
        /// Being a constant, it can also serve as the default of an optional parameter, which a
        /// static readonly field cannot.
        /// </summary>
        public const int DefaultAutospinCasesCount = 25;
    }

    /// <summary>Sounds by occasion. Several occasions share one clip.</summary>
    public static class AudioClipsNames
    {
        public const string UiClick = "tick1_ui";
        /// <summary>
        /// Four occasions hold sell_short: this one, MinesCashOut, CrashCashOut and
        /// ClickerProgressBar. To give one of them another sound, change that constant alone;
        /// replacing the clip itself changes all four.
        /// </summary>
        public const string SellSkinShort = "sell_short";
        public const string MinesCashOut = "sell_short";
        public const string CrashCashOut = "sell_short";
        public const string ClickerProgressBar = "sell_short";
        /// <summary>
        /// A different clip from sell_short, so the two sounds of selling can be replaced
        /// independently.
        /// </summary>
        public const string SellSkin = "sell";
        public const string LootSkin = "inv_sound";
        public const string AddSkinToCollection = "inv_sound";
        /// <summary>
        /// The clip positive also serves FinishCollection and, further down, CaseBattleSeated.
        /// </summary>
        public const string MinesPositiveClick = "positive";
        public const string FinishCollection = "positive";
        /// <summary>
        /// The clip blow has three occasions: this one, CrashLose and, at the end of the list,
        /// UpgradeLose.
        /// </summary>
        public const string MinesNegativeClick = "blow";
        public const string CrashLose = "blow";
        /// <summary>
        /// The three openings hold woosh, and the three closings below hold clwoosh. The names
        /// differ by two letters, so a slip between them is easy to overlook.
        /// </summary>
        public const string BattlePassOpen = "woosh";
        public const string BoostersOpen = "woosh";
        public const string AutoOpeningOpen = "woosh";
        public const string BattlePassClose = "clwoosh";
        public const string BoostersClose = "clwoosh";
        public const string AutoOpeningClose = "clwoosh";
        /// <summary>
        /// Seven constants from here to ClickerUpgrade hold claim. Two of them cannot be cases of
        /// one switch on the clip name, as equal labels do not compile, and the clip does not tell
        /// which occasion it was. Decide by occasion before turning it into a clip.
        /// </summary>
        public const string BattlePassClaim = "claim";
        public const string QuestsClaim = "claim";
        public const string DailyRewardsClaim = "claim";
        public const string BoostActivation = "claim";
        public const string AutoSpinActivation = "claim";
        public const string SpinUpgrade = "claim";
        public const string ClickerUpgrade = "claim";
        public const string PopUpOut = "error";
        public const string StartCaseBattle = "case_battle_start";
        public const string CaseBattleSeated = "positive";
        /// <summary>
        /// Shares its clip with the three closings above, so replacing clwoosh also changes the
        /// sound of a lost case battle.
        /// </summary>
        public const string CaseBattleLost = "clwoosh";
        /// <summary>
        /// The case and the spin have matching sets: case_start and spin_start, tick_case and
        /// tick_spin, case_end and spin_end. The tick puts its own word first, so a clip name
        /// cannot be built as prefix plus stage.
        /// </summary>
        public const string OpenCase = "case_start";
        public const string TickCase = "tick_case";
        public const string CaseOpenEnd = "case_end";
        /// <summary>
        /// The values from here to WinProfit follow their members: WinRare holds win_rare.
        /// UpgradeWin below does not keep to this pattern.
        /// </summary>
        public const string WinCommon = "win_common";
        public const string WinUncommon = "win_uncommon";
        public const string WinRare = "win_rare";
        public const string WinMythical = "win_mythical";
        public const string WinLegendary = "win_legendary";
        public const string WinAncient = "win_ancient";
        public const string WinImmortal = "win_immortal";
        public const string WinProfit = "win_profit";
        public const string OpenSpin = "spin_start";
        public const string TickSpin = "tick_spin";
        public const string SpinOpenEnd = "spin_end";
        /// <summary>
        /// Holds the same clip as WinAncient, so a successful upgrade and that win sound alike, and
        /// a new win_ancient clip alters both.
        /// </summary>
        public const string UpgradeWin = "win_ancient";
        public const string UpgradeLose = "blow";
    }

    /// <summary>Names of the pooled item views.</summary>
    public static class ViewPool
    {
        /// <summary>
        /// Apart from QuestContainer, the values here equal their member names. Renaming a member
        /// does not rename its value, so the pool name stays as it was until the string is edited
        /// too.
        /// </summary>
        public const string CaseView = "CaseView";
        public const string SkinView = "SkinView";
        public const string SlotItemView = "SlotItemView";
        public const string VerticalSlotItemView = "VerticalSlotItemView";
        public const string InventoryItemView = "InventoryItemView";
        public const string TextPopupEffectView = "TextPopupEffectView";
        public const string CasePanelView = "CasePanelView";
        public const string ExampleItem = "ExampleItem";
        public const string Quest = "Quest";
        public const string PopUpMsgView = "PopUpMsgView";
        public const string CaseBattleLobbyView = "CaseBattleLobbyView";
        public const string CaseBattleCaseView = "CaseBattleCaseView";
        public const string AddCasesPanelView = "AddCasesPanelView";
        public const string CasePreview = "CasePreview";
        public const string CollectionView = "CollectionView";
        public const string CaseBattleCaseImage = "CaseBattleCaseImage";
        public const string CaseBattleSlotItem = "CaseBattleSlotItem";
        public const string AddSkinView = "AddSkinView";
        public const string AvatarView = "AvatarView";
        public const string FrameView = "FrameView";
        public const string RewardItemView = "RewardItemView";
        public const string RewardFrameView = "RewardFrameView";
        public const string WelcomeBundleItem = "WelcomeBundleItem";
        public const string BoostItemView = "BoostItemView";
        public const string SpinRewardItemView = "SpinRewardItemView";
        /// <summary>
        /// Also the name of the view type that UpgradesPage picks out with OfType. That goes by
        /// type, so a change of this string does not affect it.
        /// </summary>
        public const string UpgradeCaseLevelView = "UpgradeCaseLevelView";
        public const string UpgradeCaseLevelItemView = "UpgradeCaseLevelItemView";
        /// <summary>
        /// Large and Big are two names, beside Medium and Small, so a shop item has four pool names
        /// and not three.
        /// </summary>
        public const string ShopItemLarge = "ShopItemLarge";
        public const string ShopItemBig = "ShopItemBig";
        public const string ShopItemMedium = "ShopItemMedium";
        public const string ShopItemSmall = "ShopItemSmall";
        /// <summary>
        /// The value ends in View and the member does not. The name Quest above belongs to a
        /// different pooled view.
        /// </summary>
        public const string QuestContainer = "QuestContainerView";
        public const string BattlePassTierView = "BattlePassTierView";
        public const string BattlePassTextEffectView = "BattlePassTextEffectView";
    }
}
