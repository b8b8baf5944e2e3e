/*
 * Drives the profile page, where a nested controller moves data between services and the view.
 * Opening fills the card, toggles, quests and account, then subscribes to changes that redraw
 * parts of the page until closing unsubscribes. Presses, switches and typed text arrive through
 * three event hubs at the OnEvent overloads. A promo code goes from typed text through an awaited
 * redemption to rewards held in PromoRedemption, which are granted when the sheet is dismissed or
 * the page closes.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Inventory.EditProfile;
using Unlatch.Game.Inventory.TopBar;
using Unlatch.Game.Platform.Links;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The player's own page: rank and looks, the current quests, statistics, settings, the account and promo codes.</summary>
public sealed class ProfileFullWindow : Presenter
{
    public enum Buttons
    {
        /// <summary>
        /// Numbering starts at 2 and runs on from there, so Claim is 3 and PromoCodeClaim is 13.
        /// </summary>
        Skip = 2,
        Claim,
        Messenger,
        SocialNetwork,
        EditProfile,
        ConnectGameServices,
        SecondPlatform,
        CopyToken,
        OpenPromoCode,
        ApplyPromoCode,
        PromoCodeBgClick,
        PromoCodeClaim,
    }

    public enum Toggles
    {
        Sounds,
        Vibrations,
        ShortUnits,
    }

    public enum Inputs
    {
        EnterPromo,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<ToggleClick>().BindEvent<InputChange>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class ToggleClick : EventHub<ToggleClick, Toggles, bool>;

    public sealed class InputChange : EventHub<InputChange, Inputs, string>;

    public sealed class Controller(
        ProfileFullWindowView view,
        IWindowHandler windowHandler,
        UserProfileUseCase userProfile,
        GetLevelsInfoUseCase levels,
        GetImageUseCase images,
        EditProfileHandler looks,
        IQuestHandler quests,
        ISocialConnect social,
        PromoRedemption promo,
        DeviceSettings deviceSettings,
        ShortUnitsSetting shortUnits,
        ILinkOpener links,
        BuildSettings settings,
        AnalyticsEventsUseCase analytics,
        NewTutorialUseCase tutorial,
        OpenPopUpUseCase popUps,
        ISoundManager sounds) : Controller<ProfileFullWindowView>(view, windowHandler), BtnClick.ISubscribed, ToggleClick.ISubscribed, InputChange.ISubscribed
    {
        /// <summary>
        /// Compared with the level found after a claim: 3 brings no invitation, 4 is the first that
        /// can.
        /// </summary>
        private const int LastQuestLevelWithoutInvitation = 3;

        /// <summary>
        /// The normalized text of the code field as last typed, and what Redeem sends.
        /// </summary>
        private string promoCode = "";

        private PromoCodePopup PromoPopup => ConcreteView.PromoPopup;

        public override void Init()
        {
            // Nothing removes this handler, so it belongs here and not in Open, where each opening
            // would add another.
            ConcreteView.Quests.SkipClicked += quest => quests.SkipQuest(quest);
            tutorial.AddStep(ConcreteView.ClickOnClaim, TutorialStepType.CompleteFirstQuest);
        }

        public override void Open(object? openData, bool animate)
        {
            Refresh(userProfile.GetProfile());
            foreach (var setting in Enum.GetValues<Toggles>())
            {
                ConcreteView.Settings.SetToggle(setting, DeviceSettings.IsOn(setting));
            }

            ShowQuests();
            ShowAccount();
            // Each of these three subscriptions has its removal in OnClose. One added here without
            // its pair would keep redrawing a closed page, and run twice after the next opening.
            userProfile.OnProfileChange += Refresh;
            quests.OnQuestUpdate += OnQuestUpdate;
            shortUnits.Changed += ShowStats;
        }

        public override void OnClose()
        {
            userProfile.OnProfileChange -= Refresh;
            quests.OnQuestUpdate -= OnQuestUpdate;
            shortUnits.Changed -= ShowStats;
            // Rewards redeemed but not yet collected are granted on leaving. The result is
            // ignored, so this way brings no sound or confetti.
            promo.GrantRewards();
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Claim:
                    Claim();
                    break;
                case Buttons.Messenger:
                    links.Open(settings.MessengerUrl);
                    break;
                case Buttons.SocialNetwork:
                    links.Open(settings.SocialNetworkUrl);
                    break;
                case Buttons.EditProfile:
                    WindowHandler.OpenWindowContext(WindowContext.EditProfile, new() { [WindowType.EditProfileWindow] = ConcreteView.Card.Nickname });
                    break;
                case Buttons.ConnectGameServices:
                    Connect(social.ConnectToGameServices);
                    break;
                case Buttons.SecondPlatform:
                    Connect(social.ConnectToSecondPlatform);
                    break;
                case Buttons.CopyToken:
                    ConcreteView.Runtime.Host.Clipboard = social.SocialToken;
                    popUps.Call(MessageType.Info, Consts.PopUpTitles.Copy, Consts.PopUpMessages.Copy);
                    break;
                case Buttons.OpenPromoCode:
                    // The sheet empties its field without raising a change, so the stored code has
                    // to be emptied here too, or the last one could be applied from a blank field.
                    promoCode = "";
                    PromoPopup.Show();
                    break;
                // With no code, or with a redemption still running, no case matches and the press
                // does nothing.
                case Buttons.ApplyPromoCode when promoCode.Length > 0 && !promo.IsInFlight:
                    Redeem().Forget();
                    break;
                // Dismissing the sheet collects just as the claim button does, so a player who
                // taps beside it after a success still gets the rewards.
                case Buttons.PromoCodeClaim or Buttons.PromoCodeBgClick:
                    PromoPopup.Hide();
                    CollectPromoRewards();
                    break;
            }
        }

        public void OnEvent(Toggles value1, bool value2) => deviceSettings.Switch(value1, value2);

        /// <summary>
        /// Inputs has a single member, so the source of the text is not checked. A second input
        /// would need a switch here.
        /// </summary>
        public void OnEvent(Inputs value1, string value2) => promoCode = PromoRedemption.Normalize(value2);

        /// <summary>
        /// Runs at opening and on each profile change, and sets the whole card and the statistics
        /// anew from the profile it is given.
        /// </summary>
        private void Refresh(UserProfile profile)
        {
            var (level, chosen) = (profile.progress.level, profile.avatarsAndFrames);
            ConcreteView.Card.SetRank(level, images.GetRankImage(level), LevelProgress.Of(profile.progress, levels));
            ConcreteView.Card.SetLooks(Nickname.Shown(profile.nickname), looks.GetAvatarSpriteById(chosen.avatarId), looks.GetFrameSpriteById(chosen.frameId));
            ConcreteView.SetStats(profile.stats);
        }

        /// <summary>
        /// The amounts are turned into text when they are set, so a change of units shows only once
        /// they are set again.
        /// </summary>
        private void ShowStats() => ConcreteView.SetStats(userProfile.GetProfile().stats);

        private void ShowQuests()
        {
            ConcreteView.Quests.Show(quests.GetCurrentQuests());
            ConcreteView.Quests.SetClaimState(quests.CanClaim, quests.IsClaimed);
        }

        /// <summary>
        /// Updates the claim state alone. The list itself is replaced by ShowQuests, at opening and
        /// after a claim.
        /// </summary>
        private void OnQuestUpdate(QuestSO quest) => ConcreteView.Quests.SetClaimState(quests.CanClaim, quests.IsClaimed);

        private void Claim()
        {
            // The level is read before TryToClaim, because the current quests are looked up again
            // after the claim and may then be others. With no current quests the claim is not even
            // tried.
            if (quests.GetCurrentQuests() is not { Level: var level } || !quests.TryToClaim())
            {
                return;
            }

            sounds.Play(Consts.AudioClipsNames.QuestsClaim);
            ShowQuests();
            ConcreteView.Celebrate(ConcreteView.Quests);
            analytics.NotifyQuestFinish(level);
            analytics.NotifyQuestStart(level);
            // Looks the quests up again after the claim. If there are none, the comparison with
            // null is false and no invitation opens.
            if (!PlayerPrefsExt.GetBool(Consts.PlayerPrefs.JoinSocialMedia) && quests.GetCurrentQuests()?.Level > LastQuestLevelWithoutInvitation)
            {
                WindowHandler.OpenWindow(WindowType.JoinSocialMedia);
            }
        }

        /// <summary>
        /// Skips the sign-in when already connected, but refreshes the account row either way.
        /// </summary>
        private void Connect(Action signIn)
        {
            if (!social.IsConnected)
            {
                signIn();
            }

            ShowAccount();
        }

        private void ShowAccount() => ConcreteView.Settings.SetSocialToken(social.SocialToken, social.IsConnected);

        /// <summary>
        /// A null answer from the service means success, and any other text is the reason for
        /// refusal. The apply button stays disabled during the wait, though the sheet can still be
        /// dismissed, which is why IsOpen is checked afterwards.
        /// </summary>
        private async Task Redeem()
        {
            PromoPopup.SetBusy(true);
            var refusal = await promo.Redeem(promoCode);
            PromoPopup.SetBusy(false);
            if (refusal is not null)
            {
                PromoPopup.ShowError(refusal);
            }
            else if (PromoPopup.IsOpen)
            {
                PromoPopup.SetRewards(promo.Rewards);
                sounds.Play(Consts.AudioClipsNames.LootSkin);
            }
            else
            {
                // The player has gone before the answer came, but the code is spent.
                CollectPromoRewards();
            }
        }

        private void CollectPromoRewards()
        {
            // GrantRewards reports whether there was anything to hand out, so dismissing a sheet
            // without a redeemed code stays quiet.
            if (promo.GrantRewards())
            {
                sounds.Play(Consts.AudioClipsNames.QuestsClaim);
                ConcreteView.Celebrate(ConcreteView.Card);
            }
        }
    }
}
