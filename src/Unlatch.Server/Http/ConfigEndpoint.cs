using Microsoft.AspNetCore.Http;
using Unlatch.Shared.Files;

namespace Unlatch.Server.Http;

/// <summary>
/// Serves the remote configuration. Every environment gets config/*.json, over which it lays the documents
/// of its own folder, such as config/Development/, where there is one. Files are read anew for each request.
/// </summary>
internal sealed class ConfigEndpoint(ContentPaths content)
{
    public Task ServeAsync(HttpContext context, string environmentId)
    {
        if (environmentId.Length == 0 || EnvironmentName(environmentId) is not { } environment)
        {
            return context.Refuse(StatusCodes.Status404NotFound);
        }

        var documents = new SortedDictionary<string, string>(StringComparer.Ordinal);
        string[] folders = [content.ConfigFolder, Path.Combine(content.ConfigFolder, environment)];
        foreach (var file in folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*.json")))
        {
            documents[Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
        }

        return context.Reply(documents);
    }

    private string? EnvironmentName(string id)
    {
        var settings = BuildSettings.Load(content.Settings);
        return Enum.GetValues<EnvironmentType>().Where(environment => settings.GetEnvironmentId(environment) == id).Select(Enum.GetName).FirstOrDefault();
    }
}
