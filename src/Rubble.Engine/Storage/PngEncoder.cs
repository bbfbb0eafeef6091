using System.Buffers.Binary;
using System.IO.Compression;

namespace Rubble.Engine.Storage;

/// <summary>
/// Encodes an RGBA picture as an RGB PNG, quickly: each row with the "sub" filter and the fastest deflate. A
/// screenshot is written in the frame it shows, so trying every filter at high compression (a few hundred
/// kilobytes smaller) would stall that frame by a tenth of a second.
/// </summary>
public static class PngEncoder
{
    private const byte SubFilter = 1;
    private const int Channels = 3;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The PNG file of <paramref name="rgba"/>: <paramref name="width"/> x <paramref name="height"/> pixels, top row first, alpha dropped.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < (long)width * height * 4)
            throw new ArgumentException($"a {width}x{height} picture needs {(long)Math.Max(0, width) * Math.Max(0, height) * 4} bytes, not {rgba.Length}");
        using var file = new MemoryStream(width * height * Channels / 2);
        file.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 2; // truecolour; compression, filter method and interlace stay 0
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, Compress(rgba, width, height));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static ReadOnlySpan<byte> Compress(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var stride = width * Channels;
        var row = new byte[1 + stride];
        row[0] = SubFilter;
        var packed = new MemoryStream(stride * height / 2);
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * width * 4, width * 4);
                int left0 = 0, left1 = 0, left2 = 0;
                for (int x = 0, o = 1; x < source.Length; x += 4, o += Channels)
                {
                    int r = source[x], g = source[x + 1], b = source[x + 2];
                    row[o] = (byte)(r - left0);
                    row[o + 1] = (byte)(g - left1);
                    row[o + 2] = (byte)(b - left2);
                    (left0, left1, left2) = (r, g, b);
                }
                zlib.Write(row);
            }
        }
        return packed.GetBuffer().AsSpan(0, (int)packed.Length);
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        file.Write(type);
        file.Write(data);
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.Value);
        file.Write(word);
    }
}
