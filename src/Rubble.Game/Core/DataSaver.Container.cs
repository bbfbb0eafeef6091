using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Rubble.Game.Core;

// The stored container: UTF-16 LE text, gzip, behind a 4-byte little-endian length of the text bytes.
public static partial class DataSaver
{
    private const int LengthFieldSize = 4;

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

    internal static string Unpack(byte[] packet)
    {
        if (packet.Length < LengthFieldSize)
            throw new InvalidDataException($"The packet holds {packet.Length} bytes, fewer than its length field.");
        var length = BinaryPrimitives.ReadInt32LittleEndian(packet);
        if (length < 0 || length % 2 != 0)
            throw new InvalidDataException($"The packet's length field {length} is not a UTF-16 byte count.");
        var bytes = new byte[length];
        using (var input = new MemoryStream(packet, LengthFieldSize, packet.Length - LengthFieldSize))
        using (var gzip = new GZipStream(input, CompressionMode.Decompress))
        {
            var read = gzip.ReadAtLeast(bytes, length, throwOnEndOfStream: false);
            if (read < length)
                throw new InvalidDataException($"The packet promises {length} bytes but holds {read}.");
        }
        return Encoding.Unicode.GetString(bytes);
    }
}
