/*
 * Lets a test seed a player's progress before the game starts and look at what the game has stored
 * later. Write and Read share the path from PathIn and mirror each other's layout, so a change to
 * one needs the same change in the other.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Rubble.EndToEnd.Tests;

/// <summary>Writes and reads the game's progress file as the game stores it: UTF-16 JSON, gzip, behind its length.</summary>
internal static class ProgressFile
{
    public static string PathIn(string dataDir) => Path.Combine(dataDir, "data", "AndroidJsonSaves.txt");

    public static void Write(string dataDir, int score, params string[] opened)
    {
        var json = JsonSerializer.Serialize(new { isFirstSession = true, language = "ru", hasLoad = false, score, maxScorePerLevel = 0, openedMenuObjects = opened });
        var text = Encoding.Unicode.GetBytes(json);
        using var packet = new MemoryStream();
        var length = new byte[4];
        // The prefix holds the byte count of the text before compression, two bytes for each
        // UTF-16 unit, not the size of the gzip data.
        BinaryPrimitives.WriteInt32LittleEndian(length, text.Length);
        packet.Write(length);
        // The gzip stream must be disposed before the packet is copied, as its last block and
        // trailer are written only then.
        using (var gzip = new GZipStream(packet, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(text);
        Directory.CreateDirectory(Path.GetDirectoryName(PathIn(dataDir))!);
        File.WriteAllBytes(PathIn(dataDir), packet.ToArray());
    }

    public static (int Score, string[] Opened) Read(string dataDir)
    {
        var packet = File.ReadAllBytes(PathIn(dataDir));
        using var gzip = new GZipStream(new MemoryStream(packet, 4, packet.Length - 4), CompressionMode.Decompress);
        using var text = new MemoryStream();
        gzip.CopyTo(text);
        using var record = JsonDocument.Parse(Encoding.Unicode.GetString(text.ToArray()));
        var root = record.RootElement;
        return (root.GetProperty("score").GetInt32(), root.GetProperty("openedMenuObjects").EnumerateArray().Select(static e => e.GetString()!).ToArray());
    }
}
