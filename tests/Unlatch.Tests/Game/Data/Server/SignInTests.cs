/*
 * Checks how a player is signed in and linked to a cloud account. The first test goes through a
 * whole boot and sees the link only by its effect, a push message that reaches the log. The second
 * drives a SocialConnectHandler by hand, with ReluctantPlatform playing both the game services and
 * the cloud, and reads the events it raises.
 */
using Unlatch.Engine.Storage;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Push;

namespace Unlatch.Tests.Game.Data.Server;

public sealed class SignInTests
{
    [Fact]
    public void The_boot_links_the_account_and_so_registers_for_push()
    {
        using var game = TestGame.Start().Wait(0.1);

        game.Get<LocalPushService>().Deliver(new Dictionary<string, object> { ["gift"] = 5 });

        Assert.Contains("Key: gift, Value: 5", game.Log);
    }

    [Fact]
    public void A_refused_sign_in_can_be_tried_again_and_an_account_in_use_is_linked()
    {
        using var game = TestGame.Start().ExpectError("Canceled");
        // Removes the token stored in the prefs, so that the "player" expected below has to come
        // from this platform.
        PlayerPrefs.DeleteKey(Consts.PlayerPrefs.SocialConnectToken);
        var platform = new ReluctantPlatform();
        var social = new SocialConnectHandler(platform, platform);
        List<string> events = [];
        social.GS_AuthenticationIsSuccessful += success => events.Add($"signed in: {success}");
        social.GS_LinkUpdated += success => events.Add($"linked: {success}");

        social.ConnectToGameServices();
        social.TryLinkWithCloud();
        Assert.Equal((false, true), (social.IsConnected, social.IsRejected));

        social.ConnectToGameServices();
        social.TryLinkWithCloud();
        Assert.Equal("player", social.SocialToken);
        Assert.Equal(["signed in: False", "linked: True"], events);
        // Only LinkWithGameServicesAsync sets this, so it proves that the handler went on to link
        // after the "In use" exception.
        Assert.True(platform.IsSignedIn);
    }

    private sealed class ReluctantPlatform : IGameServices, ICloudServices
    {
        private int attempts;

        public string PlayerId => "player";

        public bool IsSignedIn { get; private set; }

        /// <summary>
        /// The count is compared before it is raised: the first call sees 0 and is canceled, later
        /// ones succeed.
        /// </summary>
        public Task<SignInStatus> SignInAsync() => Task.FromResult(attempts++ == 0 ? SignInStatus.Canceled : SignInStatus.Success);

        public Task<string?> RequestAuthCodeAsync() => Task.FromResult<string?>("code");

        public Task InitializeAsync() => Task.CompletedTask;

        public Task SignInAnonymouslyAsync() => Task.CompletedTask;

        public Task SignInWithGameServicesAsync(string authCode) => throw new CloudServicesException("In use", isAlreadyLinked: true);

        public Task LinkWithGameServicesAsync(string authCode) => Task.FromResult(IsSignedIn = true);
    }
}
