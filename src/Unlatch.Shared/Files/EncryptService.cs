using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Unlatch.Shared.Files;

/// <summary>
/// The format of the saves and the packaged configuration: a random 16-byte vector, then the text as UTF-8 with a
/// byte-order mark, under AES-128 in CBC mode with PKCS#7 padding.
/// </summary>
public sealed class EncryptService : IEncryptService
{
    private const int BlockSize = 16;
    private const char ByteOrderMark = '\uFEFF';

    private readonly byte[] key;

    /// <param name="saveKey">32 hexadecimal digits: <see cref="BuildSettings.SaveKey"/>.</param>
    public EncryptService(string saveKey)
    {
        if (saveKey.Length != BlockSize * 2 || !saveKey.All(char.IsAsciiHexDigit))
        {
            throw new ArgumentException("The save key must be 32 hexadecimal digits.", nameof(saveKey));
        }

        key = Convert.FromHexString(saveKey);
    }

    // Saves are written in the middle of play, so the text is encoded into a pooled buffer and enciphered straight into the result.
    public byte[] Encrypt(string jsonData)
    {
        using var aes = CreateCipher();
        var mark = Encoding.UTF8.Preamble.Length;
        var length = mark + Encoding.UTF8.GetByteCount(jsonData);
        var plaintext = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            Encoding.UTF8.Preamble.CopyTo(plaintext);
            Encoding.UTF8.GetBytes(jsonData, plaintext.AsSpan(mark));
            var encrypted = new byte[BlockSize + aes.GetCiphertextLengthCbc(length)];
            var vector = encrypted.AsSpan(0, BlockSize);
            RandomNumberGenerator.Fill(vector);
            aes.EncryptCbc(plaintext.AsSpan(0, length), vector, encrypted.AsSpan(BlockSize));
            return encrypted;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(plaintext, clearArray: true);
        }
    }

    public string Decrypt(byte[] encryptedData)
    {
        if (encryptedData.Length < BlockSize * 2)
        {
            throw new CryptographicException("The file is too short to hold a record.");
        }

        using var aes = CreateCipher();
        var plaintext = aes.DecryptCbc(encryptedData.AsSpan(BlockSize), encryptedData.AsSpan(0, BlockSize));
        return Encoding.UTF8.GetString(plaintext).TrimStart(ByteOrderMark);
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
