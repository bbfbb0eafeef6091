using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Rubble.Engine.Storage;

namespace Rubble.Game.Core;

// The stored container: UTF-16 LE text, gzip, behind a 4-byte little-endian length of the text bytes.
public static partial class DataSaver
{
    private const int LengthFieldSize = 4;
    private const int GzipTrailerSize = 8;

    /// <summary>
    /// The largest record text a packet may hold, in bytes. Progress and a sandbox building are a few
    /// kilobytes; a length field above this is damage, refused before anything is allocated.
    /// </summary>
    public const int MaxTextBytes = 32 * 1024 * 1024;

    // How far past the cap decompression goes before it gives up on a member that keeps expanding.
    private const int OverrunAllowance = 64 * 1024;

    // The compressor writes nothing at all for empty input, so the empty text gets a complete member
    // by hand: header, an empty final deflate block, CRC-32 0 and size 0.
    private static readonly byte[] EmptyGzipMember =
        [0x1F, 0x8B, 0x08, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0xFF, 0x03, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00];

    /// <summary>The text as a packet in Base64.</summary>
    public static string Zip(string text) => Convert.ToBase64String(Pack(text));

    /// <summary>The text of a Base64 packet; a damaged packet throws.</summary>
    public static string UnZip(string compressedText) => Unpack(Convert.FromBase64String(compressedText));

    internal static byte[] Pack(string text)
    {
        var bytes = Encoding.Unicode.GetBytes(text);
        using var packet = new MemoryStream();
        Span<byte> length = stackalloc byte[LengthFieldSize];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        packet.Write(length);
        if (bytes.Length == 0)
        {
            packet.Write(EmptyGzipMember);
            return packet.ToArray();
        }
        using (var gzip = new GZipStream(packet, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(bytes);
        return packet.ToArray();
    }

    /// <summary>
    /// The packet's text: the first N bytes of its gzip member, N from the length field. The whole member
    /// is decompressed (never much past <see cref="MaxTextBytes"/>) and its CRC-32 and size trailer
    /// checked, so a cut or altered packet fails instead of loading as a shorter record.
    /// </summary>
    internal static string Unpack(byte[] packet)
    {
        if (packet.Length < LengthFieldSize + GzipTrailerSize)
            throw new InvalidDataException($"The packet holds {packet.Length} bytes, too few for a length field and a gzip member.");
        var length = BinaryPrimitives.ReadInt32LittleEndian(packet);
        if (length < 0 || length % 2 != 0)
            throw new InvalidDataException($"The packet's length field {length} is not a UTF-16 byte count.");
        if (length > MaxTextBytes)
            throw new InvalidDataException($"The packet's length field {length} is above the {MaxTextBytes}-byte limit of a record.");
        var text = new byte[length];
        var crc = new Crc32();
        long total;
        using (var input = new MemoryStream(packet, LengthFieldSize, packet.Length - LengthFieldSize))
        using (var gzip = new GZipStream(input, CompressionMode.Decompress))
        {
            var read = gzip.ReadAtLeast(text, length, throwOnEndOfStream: false);
            crc.Append(text.AsSpan(0, read));
            total = read;
            if (read == length)
                total += DrainRest(gzip, crc, MaxTextBytes + OverrunAllowance - (long)length);
            if (read < length)
                throw new InvalidDataException($"The packet promises {length} bytes but holds {read}.");
        }
        CheckTrailer(packet, crc.Value, total);
        return Encoding.Unicode.GetString(text);
    }

    // Reads what the member holds beyond the record's length (kept off, but counted into the checks).
    private static long DrainRest(GZipStream gzip, Crc32 crc, long limit)
    {
        Span<byte> scratch = stackalloc byte[4096];
        long extra = 0;
        int n;
        while ((n = gzip.Read(scratch)) > 0)
        {
            extra += n;
            if (extra > limit)
                throw new InvalidDataException($"The packet's gzip member expands past the {MaxTextBytes}-byte limit of a record; it is not read further.");
            crc.Append(scratch[..n]);
        }
        return extra;
    }

    private static void CheckTrailer(byte[] packet, uint crc, long size)
    {
        var trailer = packet.AsSpan(packet.Length - GzipTrailerSize);
        var storedCrc = BinaryPrimitives.ReadUInt32LittleEndian(trailer);
        var storedSize = BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]);
        if (storedCrc != crc || storedSize != (uint)size)
            throw new InvalidDataException("The packet's gzip member is broken: its CRC-32 or size trailer doesn't match its content.");
    }
}
