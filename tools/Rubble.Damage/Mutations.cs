/*
 * Makes one random change per call to a copy of the input, leaving the caller's data as it was.
 * Bytes works on raw content, LengthField on a packet's leading integer, and Text on JSON or other
 * text, with ReplaceNumber finding the numbers for it. All choices come from the Random passed in,
 * so an equal seed and call order repeat the same damage. A result can equal the input, so callers
 * can't assume that it is unreadable.
 */
using System.Buffers.Binary;
using System.Text;

namespace Rubble.Damage;

/// <summary>The damage a disk, a crash or a careless hand does to a file's bytes or text.</summary>
internal static class Mutations
{
    /// <summary>
    /// Needs at least one byte, since several cases index at a random position below the length.
    /// </summary>
    public static byte[] Bytes(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        switch (random.Next(6))
        {
            case 0:
                // Flips 1 to 8 single bits; the same bit may be drawn twice, which restores it.
                for (int i = 0, flips = random.Next(1, 9); i < flips; i++)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 1:
                // The upper bound is exclusive, so at least one byte is lost and the result may be
                // empty.
                return bytes[..random.Next(bytes.Length)];
            case 2:
                return [.. bytes, .. RandomBytes(random, random.Next(1, 64))];
            case 3:
                var start = random.Next(bytes.Length);
                // Zeroes up to 255 bytes, clipped so that the run stops at the end of the array.
                Array.Clear(bytes, start, Math.Min(bytes.Length - start, random.Next(1, 256)));
                return bytes;
            case 4:
                var at = random.Next(bytes.Length);
                return [.. bytes[..at], .. RandomBytes(random, random.Next(1, 8)), .. bytes[at..]];
            default:
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                return bytes;
        }
    }

    /// <summary>A packet whose 4-byte length field says something else.</summary>
    public static byte[] LengthField(byte[] packet, Random random)
    {
        var bytes = (byte[])packet.Clone();
        int[] lengths = [0, -1, -2, 1, 2, int.MaxValue, int.MinValue, int.MaxValue - 1, 100_000_000, 1 << 30];
        // One time in three the length is any non-negative random number; otherwise it comes from
        // the list of zero, negative, tiny and huge values.
        var length = random.Next(3) == 0 ? random.Next() : lengths[random.Next(lengths.Length)];
        // Overwrites the first four bytes and throws on a shorter packet; the payload stays
        // intact.
        BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
        return bytes;
    }

    /// <summary>
    /// Needs non-empty text, as the removing case takes out one character at a random index.
    /// </summary>
    public static string Text(string original, Random random)
    {
        var text = new StringBuilder(original);
        switch (random.Next(8))
        {
            case 0:
                // Ignores the original. The bound 9 is the number of entries and must change with
                // the list, as must the other literal bounds below.
                return new[] { "", " ", "null", "[]", "{}", "5", "\"text\"", "{\"score\": }", "{" }[random.Next(9)];
            case 1:
                text.Remove(random.Next(text.Length), 1);
                return text.ToString();
            case 2:
                const string Marks = "{}[],:\"0-eE.x\\";
                text.Insert(random.Next(text.Length), Marks[random.Next(Marks.Length)]);
                return text.ToString();
            case 3:
                return original[..random.Next(original.Length)];
            case 4:
                // Covers wrong types and overflow: 1e39 is beyond the range of a float and
                // 99999999999 beyond that of a 32-bit integer.
                return ReplaceNumber(original, random, new[] { "NaN", "\"NaN\"", "\"Infinity\"", "1e39", "-1e39", "\"x\"", "true", "null", "[]", "{}", "99999999999" }[random.Next(11)]);
            case 5:
                return ReplaceNumber(original, random, random.Next(2) == 0 ? "1e30" : "-1");
            case 6:
                return original.Replace("\"", random.Next(2) == 0 ? "'" : "", StringComparison.Ordinal);
            default:
                return original + new[] { "}", "]", ",", "garbage", "\u0000" }[random.Next(5)];
        }
    }

    // Puts the value in place of one number of the text.
    private static string ReplaceNumber(string text, Random random, string value)
    {
        var starts = new List<int>();
        // A number starts at a digit or minus sign that doesn't continue another: in -2.5 only the
        // minus counts. Digits in names count too, so the 0 of Hotbar_0 may be replaced, which
        // changes the key.
        for (var i = 0; i < text.Length; i++)
            if ((char.IsAsciiDigit(text[i]) || text[i] == '-') && (i == 0 || !char.IsAsciiDigit(text[i - 1]) && text[i - 1] != '.' && text[i - 1] != '-' && text[i - 1] != 'e'))
                starts.Add(i);
        if (starts.Count == 0)
            return text;
        var start = starts[random.Next(starts.Count)];
        var end = start + 1;
        // Takes in the fraction and exponent, so that 2.5e-3 is replaced as a whole.
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] is '.' or 'e' or 'E' or '-' or '+'))
            end++;
        return text[..start] + value + text[end..];
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
