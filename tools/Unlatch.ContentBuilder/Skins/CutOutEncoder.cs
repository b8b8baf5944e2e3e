using System.Buffers.Binary;
using SkiaSharp;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>
/// Encodes, as WebP, pictures that all have the same transparency. Compressing the alpha plane is two thirds of the
/// encoder's work, so it is done once, and each picture's colour chunk is put behind it.
/// </summary>
public sealed class CutOutEncoder
{
    private const int Quality = 80;
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    private readonly byte[] _headerAndAlpha;

    /// <param name="cutOut">Any of the pictures. Where it is translucent it must be dark, as outlines and shadows are.</param>
    public CutOutEncoder(SKImage cutOut)
    {
        using var encoded = cutOut.Encode(SKEncodedImageFormat.Webp, Quality);
        var file = encoded.ToArray();
        _headerAndAlpha = file[..ColourChunkStart(file)];
    }

    public byte[] Encode(SKImage picture)
    {
        using var onBlack = SKSurface.Create(picture.Info.WithAlphaType(SKAlphaType.Opaque));
        onBlack.Canvas.Clear(SKColors.Black);
        onBlack.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        using var opaque = onBlack.Snapshot();
        using var encoded = opaque.Encode(SKEncodedImageFormat.Webp, Quality);

        var colour = encoded.AsSpan();
        byte[] file = [.. _headerAndAlpha, .. colour[ColourChunkStart(colour)..]];
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), file.Length - ChunkHeaderSize);
        return file;
    }

    private static int ColourChunkStart(ReadOnlySpan<byte> file)
    {
        var start = FileHeaderSize;
        while (!file[start..].StartsWith("VP8 "u8))
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(start + 4)..]);
            start += ChunkHeaderSize + size + size % 2;
        }

        return start;
    }
}
