/*
 * Registers what the main scene is made of, in four groups followed by AppStarter: authored
 * records, gateways, use cases and services. GameApp passes InstallBindings to a new container
 * whose parent is the project container, so classes bound here can also take the project's
 * services, such as the inventory gateway or the server connection. Nothing is computed here; the
 * factories given to Bind run when the container makes the object. GameApp disposes this container
 * before its parent, so what is bound here may lean on the project's services, but not the other
 * way round.
 */
using Unlatch.Game.Cases.Opening;
using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Data.Saves;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Inventory.Profile;
using Unlatch.Game.MiniGames.AutoOpener;
using Unlatch.Game.MiniGames.Battles;
using Unlatch.Game.MiniGames.Battles.Arena;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.MiniGames.Clicker;
using Unlatch.Game.MiniGames.Crash;
using Unlatch.Game.MiniGames.SkinUpgrade;
using Unlatch.Game.Progression.BattlePass;
using Unlatch.Game.Progression.Collections;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.DailyRewards;
using Unlatch.Game.Progression.Experience;
using Unlatch.Game.Progression.Gifts;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.Offers;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Spin;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Draw;

namespace Unlatch.Game.Composition;

/// <summary>
/// Fills the main scene's container, which starts when the boot is over: the use cases and services of every feature.
/// The order of the bindings is the order in which they start. Windows and pooled views are found, not listed.
/// </summary>
public static class MainMenuInstaller
{
    public static void InstallBindings(Bindings bindings)
    {
        UiModuleInstaller.InstallBindings(bindings, UiTemplates.Game);
        InstallRecords(bindings);
        InstallGateways(bindings);
        InstallUseCases(bindings);
        InstallServices(bindings);
        // Last, because AppStarter opens the first windows, turns the calendar's day and reports
        // the login, and so needs the features above to have started. A feature bound after it
        // would start only once those windows are open.
        bindings.Bind<AppStarter>();
    }

    private static void InstallRecords(Bindings bindings)
    {
        // The record is read as DailyRewardsData but looked up under the name of the settings
        // class, so renaming DailyRewardsSettings also changes which record is asked for.
        bindings.Bind(container => new DailyRewardsSettings(
            container.Resolve<PackagedContent>().ReadRecord<DailyRewardsData>(nameof(DailyRewardsSettings))));
        bindings.BindRecord<SoundConfig>();
        bindings.BindRecord<TutorialStepsConfig>();
        bindings.BindRecord<CrashRates>();
        bindings.BindRecord<DailyQuestsConfig>();
        bindings.BindRecord<MilestoneRewardsConfig>();
        bindings.Bind<SpinRewardsSO>();
        bindings.Bind<RewardTypeSpritesSO>();
        // Load is handed over as the factory, not called here.
        bindings.Bind(LevelQuestsSO.Load);
        bindings.Bind<ShopSpritesSO>();
        bindings.Bind<SkeletonAnimationsSO>();
    }

    private static void InstallGateways(Bindings bindings)
    {
        bindings.Bind<ImagesGateway>().As<IImageGateway>();
        bindings.Bind<AnalyticsGateway>().AsInterfaces().Eager();
        bindings.Bind<EngineAnalyticsGateway>().AsInterfaces().Eager();
        bindings.Bind<QuestsGateway>().As<IQuestsGateway>();
        bindings.Bind<SpecialCaseGateway>().AsInterfaces().Eager();
        bindings.Bind<DailyRewardsGateway>().AsInterfaces().Eager();
    }

    private static void InstallUseCases(Bindings bindings)
    {
        bindings.Bind<NotificationUseCase>().Eager();
        bindings.Bind<GetSkinUseCase>();
        bindings.Bind<GetCasesUseCase>();
        bindings.Bind<GetImageUseCase>();
        bindings.Bind<GetLevelsInfoUseCase>();
        // AppStarter reads the profile through this to look for earlier play, and to ask for the
        // pack status only when the level requirement of 2 is met.
        bindings.Bind<UserProfileUseCase>();
        bindings.Bind<RewardLooks>();
        bindings.Bind<BattlePassPointSources>();
        bindings.Bind<BattlePassHandler>().As<IBattlePassHandler>();
        bindings.Bind<UserStatsUseCase>();
        bindings.Bind<AnalyticsEventsUseCase>();
        bindings.Bind<EngineAnalyticsEventUseCase>();
        bindings.Bind<LoadQuestsUseCase>();
        bindings.Bind<SaveQuestsUseCase>();
        bindings.Bind<SellSkinsUseCase>();
        bindings.Bind<BuyCaseUseCase>();
        bindings.Bind<CaseDraw>();
        bindings.Bind<CaseOpener>();
        bindings.Bind<OpenCaseUseCase>();
        bindings.Bind<CollectionHandler>().As<ICollectionHandler>().Eager();
        bindings.Bind<EditProfileHandler>().Eager();
        bindings.Bind<InventoryHandler>().Eager();
        bindings.Bind<ClickerHandler>().Eager();
        bindings.Bind<SaveTroubleNotifier>();
        bindings.Bind<OpenPopUpUseCase>();
        bindings.Bind<MissingResourceUseCase>();
        bindings.Bind<WatchAdUseCase>();
        // AppStarter checks IsKnown before using the time, since the boot goes on without the
        // server; with no known time, the calendar's day is not turned at start-up.
        bindings.Bind<ServerTimeUseCase>();
        bindings.Bind<GiveGiftUseCase>();
        bindings.Bind<NewTutorialUseCase>();
        bindings.Bind<StarterKit>();
        // AppStarter compares the profile with these grants, so that what the tutorial gave does
        // not count as earlier play. With 100 coins given, a balance of 100 proves nothing, but
        // 101 does.
        bindings.Bind<TutorialGrants>();
    }

    private static void InstallServices(Bindings bindings)
    {
        // Transient, so each class that asks gets its own service with a random generator forked
        // from the runtime's, instead of sharing one generator.
        bindings.Bind<IProbabilityService>(container => new ProbabilityService(container.Resolve<Runtime>().Random.Fork())).Transient();
        bindings.Bind<NotificationService>().AsInterfaces().Eager();
        bindings.Bind<QuestHandler>().As<IQuestHandler>().Eager();
        bindings.Bind<BonusTimersService>().As<IBonusTimer>();
        bindings.Bind<EnergyService>().As<IEnergyService>().Eager();
        bindings.Bind<CollectionLadder>();
        bindings.Bind<RewardsProvider>().Eager();
        bindings.Bind<SpinRewardGenerator>();
        bindings.Bind<StripDealer>();
        bindings.Bind<SpinUseCase>();
        bindings.Bind<SpinShortcuts>();
        bindings.Bind<GlobalTimer>().Eager();
        bindings.Bind<ProductsBuilder>();
        bindings.Bind<UpgradeTree>();
        bindings.Bind<UpgradeSetupService>();
        bindings.Bind<UpgradeEffectProcessorService>();
        // Also made anew for each request, so users of the factory do not share whatever it holds.
        bindings.Bind<IndicatorFactory>().As<IIndicatorFactory>().Transient();
        bindings.Bind<RewardShower>();
        // Must be the same object for AppStarter and the calendar's window: the day is turned on
        // it just before the windows open.
        bindings.Bind<DailyCalendar>();
        bindings.Bind<CrashReporterService>().Eager();
        bindings.Bind<AutospinService>().As<IAutospinService>();
        bindings.Bind<NavigationNotifierService>();
        bindings.Bind<InterruptionGate>();
        bindings.Bind<SpinNotifierService>();
        // The audio belongs to the runtime; binding it lets classes take it directly without
        // knowing the runtime.
        bindings.Bind(container => container.Resolve<Runtime>().Audio);
        // AsSelf keeps the class resolvable beside its interface, for code that needs the concrete
        // type. The vibration manager is bound the same way.
        bindings.Bind<SoundManager>().AsSelf().As<ISoundManager>();
        bindings.Bind<VibrationManager>().AsSelf().As<IVibrationManager>();
        // AppStarter calls Initialize on this service itself, after the windows are open, and only
        // then reports one DailyLogin. Moving the report ahead of that call would count progress
        // before the quests are set up.
        bindings.Bind<DailyQuestsService>().As<IDailyQuestsService>().Eager();
        bindings.Bind<DailyQuestActions>();
        bindings.Bind<ExpCalculatorService>();
        bindings.Bind<BettingUseCase>();
        bindings.Bind<SkinUpgradeUseCase>();
        bindings.Bind<PromoCodeApi>().AsInterfaces();
        bindings.Bind<PromoCodeService>().AsInterfaces();
        bindings.Bind<BattleRoute>();
        bindings.Bind<SeatRequest>();
        bindings.Bind<Fighters>();
        bindings.Bind<BattleReferee>();
        bindings.Bind<PromoRedemption>();
        bindings.Bind<DeviceSettings>();
        // Must stay shared. Changed is an event of the instance, so a listener hears a switch only
        // if it holds the same object that Set is called on; IsOn is static and would still read
        // correctly.
        bindings.Bind<ShortUnitsSetting>();
        bindings.Bind<WelcomeBundleOffer>();
    }
}
