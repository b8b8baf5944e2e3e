using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Unlatch.Engine.Audio;

/// <summary>Reads the one kind of sound file the game ships: 16-bit mono PCM at the mixer's rate.</summary>
internal static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    /// <summary>Reads the samples straight from the file into the array that keeps them, with no copy of the file between.</summary>
    public static short[] Read(Stream file)
    {
        Span<byte> header = stackalloc byte[FileHeaderSize];
        if (file.ReadAtLeast(header, FileHeaderSize, throwOnEndOfStream: false) < FileHeaderSize
            || !header.StartsWith("RIFF"u8) || !header[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("Not a WAV file.");
        }

        var playable = false;
        Span<byte> chunk = stackalloc byte[ChunkHeaderSize];
        Span<byte> format = stackalloc byte[FormatSize];
        while (file.ReadAtLeast(chunk, ChunkHeaderSize, throwOnEndOfStream: false) == ChunkHeaderSize)
        {
            var size = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), file.Length - file.Position);
            var read = 0;
            if (chunk.StartsWith("fmt "u8))
            {
                playable = size >= FormatSize && file.ReadAtLeast(format, FormatSize, throwOnEndOfStream: false) == FormatSize && IsPlayable(format);
                read = size >= FormatSize ? FormatSize : 0;
            }
            else if (chunk.StartsWith("data"u8) && playable)
            {
                var samples = new short[size / sizeof(short)];
                file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return samples;
            }

            // Chunks are padded to an even length.
            file.Seek(size - read + (size % 2), SeekOrigin.Current);
        }

        throw new InvalidDataException($"No 16-bit mono samples at {AudioMixer.SampleRate} Hz.");
    }

    private static bool IsPlayable(ReadOnlySpan<byte> format) =>
        BinaryPrimitives.ReadUInt16LittleEndian(format) == 1
        && BinaryPrimitives.ReadUInt16LittleEndian(format[2..]) == 1
        && BinaryPrimitives.ReadUInt32LittleEndian(format[4..]) == AudioMixer.SampleRate
        && BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) == 16;
}
