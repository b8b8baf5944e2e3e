using System.Security.Cryptography;
using System.Text;

namespace Unlatch.ContentBuilder.Pipeline;

/// <summary>Hashes inputs by name and content, so that neither a file's date nor the checkout's place matters.</summary>
public static class Fingerprint
{
    public static string Of(string root, IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in inputs.Select(input => Path.Combine(root, input)))
        {
            foreach (var name in File.Exists(input) ? [""] : Folder.Files(input))
            {
                var bytes = File.ReadAllBytes(Path.Join(input, name));
                hash.AppendData(Encoding.UTF8.GetBytes($"{name}\n{bytes.Length}\n"));
                hash.AppendData(bytes);
            }
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }
}
