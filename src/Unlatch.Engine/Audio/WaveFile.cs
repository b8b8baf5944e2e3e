using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Unlatch.Engine.Audio;

/// <summary>Reads the one kind of sound file the game ships: 16-bit mono PCM at the mixer's rate.</summary>
internal static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    public static short[] Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("Not a WAV file.");
        }

        var playable = false;
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeaderSize);
            var body = rest.Slice(ChunkHeaderSize, size);
            if (rest.StartsWith("fmt "u8))
            {
                playable = IsPlayable(body);
            }
            else if (rest.StartsWith("data"u8) && playable)
            {
                return MemoryMarshal.Cast<byte, short>(body).ToArray();
            }

            // Chunks are padded to an even length.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }

        throw new InvalidDataException($"No 16-bit mono samples at {AudioMixer.SampleRate} Hz.");
    }

    private static bool IsPlayable(ReadOnlySpan<byte> format) =>
        format.Length >= 16
        && BinaryPrimitives.ReadUInt16LittleEndian(format) == 1
        && BinaryPrimitives.ReadUInt16LittleEndian(format[2..]) == 1
        && BinaryPrimitives.ReadUInt32LittleEndian(format[4..]) == AudioMixer.SampleRate
        && BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) == 16;
}
