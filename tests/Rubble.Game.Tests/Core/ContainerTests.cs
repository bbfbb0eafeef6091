/*
 * Pins the packet format of DataSaver.Zip and UnZip: a 4-byte little-endian count of UTF-16 bytes,
 * then a gzip stream, all written as base64. Packets from Zip are opened with the framework's own
 * gzip reader, and a packet built byte by byte goes into UnZip, so the two sides are not checked
 * only against each other. The remaining tests hand damaged input to UnZip and expect an
 * exception.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Rubble.Game.Core;

namespace Rubble.Game.Tests.Core;

public class ContainerTests
{
    /// <summary>
    /// The count is two bytes per UTF-16 unit. The third text has 14 units, because 🧱 and 𝄞 take a
    /// surrogate pair each, which gives 28.
    /// </summary>
    [Theory]
    [InlineData("abc", 6)]
    [InlineData("", 0)]
    [InlineData("Кирпич 🧱 и 𝄞", 28)]
    [InlineData("{\n    \"score\": 120\n}", 40)]
    public void A_packet_is_the_utf16_byte_count_then_a_gzip_stream_and_round_trips(string text, int byteCount)
    {
        var packet = Convert.FromBase64String(DataSaver.Zip(text));

        Assert.Equal(byteCount, BinaryPrimitives.ReadInt32LittleEndian(packet));
        Assert.Equal(0x1F, packet[4]);
        Assert.Equal(0x8B, packet[5]);
        Assert.Equal(text, DataSaver.UnZip(DataSaver.Zip(text)));
    }

    [Fact]
    public void The_empty_text_still_makes_a_complete_gzip_stream()
    {
        var packet = Convert.FromBase64String(DataSaver.Zip(""));

        // Reading starts behind the length field. ReadByte gives -1 at the end of the data, so the
        // gzip stream is valid and holds nothing.
        using var gzip = new GZipStream(new MemoryStream(packet, 4, packet.Length - 4), CompressionMode.Decompress);
        Assert.Equal(-1, gzip.ReadByte());
    }

    [Fact]
    public void A_packet_built_by_hand_from_the_format_decodes()
    {
        // "héllo 𝄞" by hand: UTF-16 LE code units, then a stored (uncompressed) deflate block inside a
        // minimal gzip member with its CRC-32 and size trailer, behind the 4-byte length.
        byte[] text = [0x68, 0, 0xE9, 0, 0x6C, 0, 0x6C, 0, 0x6F, 0, 0x20, 0, 0x34, 0xD8, 0x1E, 0xDD];
        var packet = new List<byte> { (byte)text.Length, 0, 0, 0 };
        packet.AddRange([0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF]);
        // 1 marks a final stored block. The length 16 and its one's complement follow as
        // little-endian 16-bit values: 10 00 EF FF.
        packet.AddRange([1, (byte)text.Length, 0, (byte)~text.Length, 0xFF]);
        packet.AddRange(text);
        var crc = Crc32(text);
        packet.AddRange([(byte)crc, (byte)(crc >> 8), (byte)(crc >> 16), (byte)(crc >> 24)]);
        packet.AddRange([(byte)text.Length, 0, 0, 0]);

        Assert.Equal("héllo 𝄞", DataSaver.UnZip(Convert.ToBase64String(packet.ToArray())));
    }

    [Fact]
    public void Our_packet_reads_with_a_plain_gzip_reader()
    {
        var packet = Convert.FromBase64String(DataSaver.Zip("wallet 𝄞"));

        using var gzip = new GZipStream(new MemoryStream(packet, 4, packet.Length - 4), CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output);
        Assert.Equal(BinaryPrimitives.ReadInt32LittleEndian(packet), (int)output.Length);
        Assert.Equal("wallet 𝄞", Encoding.Unicode.GetString(output.ToArray()));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAA=")]
    [InlineData("BgAAAAECAwQ=")]
    public void Damaged_packets_fail_loudly(string compressedText)
    {
        Assert.ThrowsAny<Exception>(() => DataSaver.UnZip(compressedText));
    }

    [Fact]
    public void A_truncated_stream_fails_rather_than_giving_part_of_the_text()
    {
        var packet = Convert.FromBase64String(DataSaver.Zip(new string('x', 4000) + "end"));
        // The first half keeps the length field but loses the gzip trailer, so the claimed 8006
        // bytes can't be confirmed.
        var cut = packet[..(packet.Length / 2)];

        Assert.ThrowsAny<Exception>(() => DataSaver.UnZip(Convert.ToBase64String(cut)));
    }

    private static uint Crc32(byte[] data)
    {
        // CRC-32 starts from all ones, works from the lowest bit up and is inverted at the end, as
        // the gzip trailer requires.
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
