namespace Unlatch.Shared.Files;

/// <summary>Turns text into the whole content of a save file, and back.</summary>
public interface IEncryptService
{
    byte[] Encrypt(string jsonData);

    /// <exception cref="System.Security.Cryptography.CryptographicException">The content is damaged, or under another key.</exception>
    string Decrypt(byte[] encryptedData);
}
