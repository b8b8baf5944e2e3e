/*
 * Obtains the player's id from the game services and uses an auth code from them to sign in to, or
 * link, the cloud account. ConnectToGameServices prefers the id remembered in PlayerPrefs and
 * signs in only when there is none. TryLinkWithCloud needs that id first, and reports its outcome
 * through GS_LinkUpdated. The public methods start their asynchronous work and return without
 * waiting for it.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Platform.Accounts;

namespace Unlatch.Game.Data.Server;

/// <summary>Signs the player in once, remembers the id, and links the cloud account to it.</summary>
public sealed class SocialConnectHandler(IGameServices gameServices, ICloudServices cloud) : ISocialConnect, IInitializable
{
    public event Action<bool>? GS_AuthenticationIsSuccessful;

    public event Action<bool>? GS_LinkUpdated;

    /// <summary>
    /// The token alone decides this, so setting SocialToken is what makes the player count as
    /// connected.
    /// </summary>
    public bool IsConnected => SocialToken.Length > 0;

    public bool IsRejected { get; private set; }

    public string SocialToken { get; private set; } = "";

    public void Initialize() => InitializeCloudAsync().Forget();

    public void ConnectToGameServices()
    {
        if (IsConnected)
        {
            return;
        }

        // A remembered id is enough: IsConnected turns true with this assignment, and the event is
        // raised before the method returns. Subscribers must therefore be attached before the
        // call.
        SocialToken = PlayerPrefs.GetString(Consts.PlayerPrefs.SocialConnectToken);
        if (IsConnected)
        {
            GS_AuthenticationIsSuccessful?.Invoke(true);
        }
        else
        {
            SignInAsync().Forget();
        }
    }

    public void ConnectToSecondPlatform() => Log.Info("ConnectToSecondPlatform");

    public void TryLinkWithCloud()
    {
        // Without an id the request is ignored, and GS_LinkUpdated is not raised.
        if (IsConnected)
        {
            AnnounceLinkAsync().Forget();
        }
    }

    private async Task InitializeCloudAsync()
    {
        try
        {
            await cloud.InitializeAsync();
            Log.Info("Cloud services initialised.");
        }
        catch (CloudServicesException error)
        {
            // A failure ends here and is only logged. The sign-in to the game services does not
            // depend on it.
            Log.Error("Cloud services failed to initialise: " + error.Message);
        }
    }

    private async Task SignInAsync()
    {
        Log.Info("ConnectToGameServices, waiting for response...");
        var status = await gameServices.SignInAsync();
        if (status != SignInStatus.Success)
        {
            GS_AuthenticationIsSuccessful?.Invoke(false);
            Log.Error($"Game services authentication failed: {status}");
            IsRejected = true;
            return;
        }

        SocialToken = gameServices.PlayerId;
        // Stored so that the next start finds the id and skips the sign-in.
        PlayerPrefs.SetString(Consts.PlayerPrefs.SocialConnectToken, SocialToken);
        Log.Info("Game services authentication succeeded.");
    }

    private async Task AnnounceLinkAsync()
    {
        Log.Info("Requesting server-side access.");
        var authCode = await gameServices.RequestAuthCodeAsync();
        // Without a code there is nothing to show the cloud, so the link is reported as failed and
        // no cloud call is made.
        if (string.IsNullOrEmpty(authCode))
        {
            Log.Error("The game services gave no auth code.");
            GS_LinkUpdated?.Invoke(false);
            return;
        }

        Log.Info("Obtained an auth code.");
        var linked = await SignInToCloudAsync(authCode);
        GS_LinkUpdated?.Invoke(linked);
    }

    private async Task<bool> SignInToCloudAsync(string authCode)
    {
        try
        {
            await cloud.SignInWithGameServicesAsync(authCode);
            Log.Info("Signed in to the cloud account.");
            // True stands for a usable cloud account, whether by this sign-in or by the link tried
            // below. An error marked as already linked yields LinkAsync's result, and another
            // cloud error yields false.
            return true;
        }
        catch (CloudServicesException error) when (error.IsAlreadyLinked)
        {
            Log.Warning("Account already linked. Attempting to link...");
            return await LinkAsync(authCode);
        }
        catch (CloudServicesException error)
        {
            Log.Error("Cloud authentication failed: " + error.Message);
            return false;
        }
    }

    /// <summary>
    /// Catches its own cloud errors because it runs inside a catch block of SignInToCloudAsync,
    /// where the neighbouring catch would not see them.
    /// </summary>
    private async Task<bool> LinkAsync(string authCode)
    {
        try
        {
            await cloud.LinkWithGameServicesAsync(authCode);
            Log.Info("Linked the cloud account.");
            return true;
        }
        catch (CloudServicesException error)
        {
            Log.Error("Linking the cloud account failed: " + error.Message);
            return false;
        }
    }
}
