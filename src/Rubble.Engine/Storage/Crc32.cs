/*
 * Folds bytes into a running state through a 256-entry table, one table step per byte, so data
 * split over several Append calls gives the same Value as one call.
 */
namespace Rubble.Engine.Storage;

/// <summary>The CRC-32 of gzip (reflected polynomial 0xEDB88320), appended to piece by piece.</summary>
public sealed class Crc32
{
    private static readonly uint[] Table = BuildTable();
    private uint _state = 0xFFFFFFFFu;

    /// <summary>
    /// Inverts a copy, so more bytes can be appended after reading; 0 before any.
    /// </summary>
    public uint Value => ~_state;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        var state = _state;
        foreach (var b in bytes)
            state = Table[(state ^ b) & 0xFF] ^ (state >> 8);
        _state = state;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
