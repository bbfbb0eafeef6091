/*
 * Tests PngEncoder by reading its output back with a small PNG decoder. Decode walks the chunks,
 * compares each checksum, joins the image data, unpacks it and undoes the row filter, so a round
 * trip covers the container and the pixels together. It accepts only one form of PNG: 8-bit RGB,
 * no interlacing and filter 1 on each row.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public class PngEncoderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(17, 5)]
    [InlineData(256, 3)]
    public void A_picture_decodes_back_to_its_colours_without_alpha(int width, int height)
    {
        var random = new System.Random(width * 31 + height);
        var rgba = new byte[width * height * 4];
        random.NextBytes(rgba);

        var (w, h, rgb) = Decode(PngEncoder.Encode(rgba, width, height));

        Assert.Equal((width, height), (w, h));
        for (var p = 0; p < width * height; p++)
            Assert.Equal((rgba[p * 4], rgba[p * 4 + 1], rgba[p * 4 + 2]), (rgb[p * 3], rgb[p * 3 + 1], rgb[p * 3 + 2]));
    }

    [Fact]
    public void The_file_is_a_well_formed_png_whose_chunks_carry_their_checksums()
    {
        var png = PngEncoder.Encode(new byte[2 * 2 * 4], 2, 2);

        Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        // IEND is empty, so its checksum is the well-known constant of every PNG.
        Assert.Equal([0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82], png[^12..]);
    }

    /// <summary>
    /// The first case has a matching byte count, 0 * 1 * 4 = 0, and is still refused because a side
    /// is zero; the second is one byte short of 16. Assert.Throws wants exactly ArgumentException,
    /// so a derived type would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 2, 15)]
    [InlineData(-1, 1, 4)]
    public void A_size_that_does_not_match_the_pixels_is_refused(int width, int height, int bytes) =>
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(new byte[bytes], width, height));

    private static (int Width, int Height, byte[] Rgb) Decode(byte[] png)
    {
        var at = 8;
        int width = 0, height = 0;
        var packed = new MemoryStream();
        while (at < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = png.AsSpan(at + 4, 4);
            var data = png.AsSpan(at + 8, length);
            var crc = new Crc32();
            // The checksum covers the type and the data but not the length field.
            crc.Append(png.AsSpan(at + 4, 4 + length));
            Assert.Equal(crc.Value, BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)));
            if (type.SequenceEqual("IHDR"u8))
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.Equal([8, 2, 0, 0, 0], data[8..].ToArray());
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                // A zlib stream may run over several IDAT chunks, so they are joined before
                // unpacking.
                packed.Write(data);
            }
            // Length, type and checksum take 4 bytes each around the data.
            at += 12 + length;
        }
        packed.Position = 0;
        var raw = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionMode.Decompress))
            zlib.CopyTo(raw);
        var rows = raw.ToArray();
        var stride = width * 3;
        Assert.Equal((stride + 1) * height, rows.Length);
        var rgb = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var row = rows.AsSpan(y * (stride + 1), stride + 1);
            Assert.Equal(1, row[0]);
            // Filter 1 stores the difference from the byte one pixel, or 3 bytes, to the left. The
            // cast wraps at 256: 200 stored after 100 gives 300, which becomes 44.
            for (var x = 0; x < stride; x++)
                rgb[y * stride + x] = (byte)(row[1 + x] + (x >= 3 ? rgb[y * stride + x - 3] : 0));
        }
        return (width, height, rgb);
    }
}
