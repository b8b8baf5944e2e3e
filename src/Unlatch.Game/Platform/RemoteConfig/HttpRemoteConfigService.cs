/*
 * Fetches a set of JSON documents for one environment and keeps the last good set in memory.
 * FetchConfigs starts FetchAsync, which asks the server, lets Read parse the reply, and then
 * raises FetchCompleted with the origin of the values now held. SetEnvironmentId must come before
 * the fetch it is meant for.
 */
using Newtonsoft.Json;
using Unlatch.Game.Platform.Network;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Platform.RemoteConfig;

/// <summary>The remote configuration as the game server gives it.</summary>
public sealed class HttpRemoteConfigService(IServerHttp http) : IRemoteConfigService
{
    private Dictionary<string, string?> documents = [];
    private string environmentId = "";

    public event Action<ConfigOrigin>? FetchCompleted;

    public IReadOnlyCollection<string> Keys => documents.Keys;

    public void SetEnvironmentId(string environmentId) => this.environmentId = environmentId;

    public void FetchConfigs() => FetchAsync().Forget();

    /// <summary>
    /// A missing key and a key whose value is null both give "{}".
    /// </summary>
    public string GetJson(string key) => documents.GetValueOrDefault(key) ?? "{}";

    private async Task FetchAsync()
    {
        // Callers subscribe after they ask, so even an instant failure must wait for the next frame.
        var request = http.GetAsync(HttpApi.Config + Uri.EscapeDataString(environmentId));
        await Task.Yield();
        if (Read(await request) is { } fetched)
        {
            // Replaced whole and before the event, so handlers see the new values and keys the
            // server dropped are gone.
            documents = fetched;
            FetchCompleted?.Invoke(ConfigOrigin.Remote);
        }
        else
        {
            // A failure keeps the earlier documents: Cached if there are some, Default if nothing
            // has been loaded.
            FetchCompleted?.Invoke(documents.Count > 0 ? ConfigOrigin.Cached : ConfigOrigin.Default);
        }
    }

    private static Dictionary<string, string?>? Read(HttpReply reply)
    {
        var failure = reply.Error;
        try
        {
            if (reply.IsSuccess)
            {
                return Wire.FromJson<Dictionary<string, string?>>(reply.Body);
            }
        }
        catch (JsonException error)
        {
            failure = error.Message;
        }

        Log.Warning("The remote configuration was not fetched: " + failure);
        return null;
    }
}
