/*
 * Builds the whole file image in memory, a 44-byte header and then the clip's samples, and returns
 * it without writing to disk. Numbers are written little-endian on every machine, as the format
 * demands.
 */
using System.Buffers.Binary;
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>Writes a clip as a plain 16-bit PCM WAV file, for listening to the synthesized sounds outside the game.</summary>
internal static class WavFile
{
    public static byte[] encode(AudioClip clip)
    {
        var dataBytes = clip.pcm.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The size leaves out the first 8 bytes, tag and size field: 44 - 8 = 36 plus the data. An
        // empty clip gives 36.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.sampleRate * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        // Samples keep their stored order, so clips with several channels must already be
        // interleaved.
        for (var i = 0; i < clip.pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(44 + 2 * i)..], clip.pcm[i]);
        return bytes;
    }
}
