using System.Buffers.Binary;

namespace Rubble.Engine.Raylib.Text;

/// <summary>
/// The vertical metrics of a TrueType file, read from its "head" and "hhea" tables: what is needed to
/// give fonts of different scripts one em size and one baseline.
/// </summary>
internal readonly record struct TtfMetrics(int unitsPerEm, int ascender, int descender, int lineGap)
{
    /// <summary>Ascender minus descender: the height raylib's font size stands for.</summary>
    public int height => ascender - descender;

    public static TtfMetrics? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
            return null;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < tables; i++)
        {
            var entry = 12 + 16 * i;
            if (entry + 16 > file.Length)
                return null;
            var tag = file.Slice(entry, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 8)..]);
            if (tag.SequenceEqual("head"u8))
                head = offset;
            else if (tag.SequenceEqual("hhea"u8))
                hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > file.Length || hhea + 10 > file.Length)
            return null;
        return new TtfMetrics(
            BinaryPrimitives.ReadUInt16BigEndian(file[(head + 18)..]),
            BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]),
            BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]),
            BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 8)..]));
    }
}
