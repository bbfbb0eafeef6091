/*
 * Writes damaged packets straight to the progress file and checks that DataSaver.LoadData throws
 * and leaves the file's bytes alone. The damaged cases start from a good packet made by Pack, and
 * WithLength or a changed byte spoils one thing at a time. Other tests mark the border of what is
 * accepted: an empty object, text longer than its stated length, a stream that inflates past
 * DataSaver.MaxTextBytes, and a save that can't be written. The host is created before each test
 * body, so the data folder is in place when Store asks for it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Core;

/// <summary>Packets a crash, a bad disk or a hand edit can leave: each fails the load instead of passing for a fresh record.</summary>
public sealed class DamagedPacketTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static string ProgressFile => Path.Combine(DataSaver.GetPath(), "AndroidJsonSaves.txt");

    private static byte[] Store(byte[] packet)
    {
        Directory.CreateDirectory(DataSaver.GetPath());
        File.WriteAllBytes(ProgressFile, packet);
        return packet;
    }

    /// <summary>
    /// Works on a clone, so one good packet can serve several cases. Only the first four bytes
    /// change; the gzip stream stays intact.
    /// </summary>
    private static byte[] WithLength(byte[] packet, int length)
    {
        var copy = (byte[])packet.Clone();
        BinaryPrimitives.WriteInt32LittleEndian(copy, length);
        return copy;
    }

    /// <summary>
    /// xUnit calls this without an instance of the class, so it must build its packets in memory
    /// and not rely on _host.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        var good = DataSaver.Pack("{ \"score\": 5 }");
        var crc = (byte[])good.Clone();
        // The gzip trailer is four CRC bytes and then four size bytes, so ^8 is the first CRC
        // byte. The compressed text itself is untouched.
        crc[^8] ^= 0x40;
        return new()
        {
            { "empty text", DataSaver.Pack("") },
            { "blank text", DataSaver.Pack(" \n\t ") },
            { "null", DataSaver.Pack("null") },
            { "an array", DataSaver.Pack("[1, 2]") },
            { "a number", DataSaver.Pack("5") },
            { "length zero over real text", WithLength(good, 0) },
            { "negative length", WithLength(good, -2) },
            { "length near 2^31", WithLength(good, int.MaxValue - 1) },
            { "length above the cap", WithLength(good, DataSaver.MaxTextBytes + 2) },
            { "text shorter than its length", WithLength(good, good.Length * 4) },
            { "CRC altered", crc },
            { "trailer cut off", good[..^8] },
            { "only the length field", good[..4] },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_packet_fails_the_load_and_is_kept(string what, byte[] packet)
    {
        Store(packet);

        var e = Record.Exception(() => DataSaver.LoadData<JsonSaves>("AndroidJsonSaves"));

        // InvalidDataException does not derive from IOException, so both are named. Any other
        // type, such as a raw JSON error, fails the test, and a load that succeeds shows up as
        // "loaded".
        Assert.True(e is InvalidDataException or IOException, $"{what}: {e?.GetType().Name ?? "loaded"}");
        Assert.Equal(packet, File.ReadAllBytes(ProgressFile));
    }

    [Fact]
    public void An_empty_object_loads_with_defaults_and_a_longer_text_is_cut_to_its_length()
    {
        Store(DataSaver.Pack("{}"));
        Assert.Equal(0, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);

        var text = "{ \"score\": 7 }";
        // The stated length is 14 characters times 2, or 28 bytes. The trailing words lie beyond
        // it and would spoil the JSON if they were read as part of it.
        Store(WithLength(DataSaver.Pack(text + "   trailing words"), text.Length * 2));
        Assert.Equal(7, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);
    }

    [Fact]
    public void A_member_that_expands_past_the_cap_is_refused_without_reading_it_all()
    {
        // A small packet that claims a short text but inflates to twice the cap.
        using var gzip = new MemoryStream();
        using (var z = new GZipStream(gzip, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var zeros = new byte[1 << 20];
            // The first four bytes are "{}" in UTF-16, matching the length of 4 claimed below. The
            // claimed text is thus a valid record, and the refusal must come from the size of the
            // whole stream.
            Encoding.Unicode.GetBytes("{}").CopyTo(zeros, 0);
            for (var i = 0; i < 2 * DataSaver.MaxTextBytes / zeros.Length; i++)
                z.Write(zeros);
        }
        var packet = new byte[4 + gzip.Length];
        BinaryPrimitives.WriteInt32LittleEndian(packet, 4);
        gzip.ToArray().CopyTo(packet, 4);
        Assert.True(packet.Length < 200_000);
        Store(packet);

        // Counts what this thread allocates, whether or not it is collected later, so tests on
        // other threads don't disturb it. The limit is 4 << 20, or 4 MiB.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => DataSaver.LoadData<JsonSaves>("AndroidJsonSaves"));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 4 << 20);
    }

    [Fact]
    public void A_write_that_fails_is_reported_to_the_caller()
    {
        // A folder under the temporary file's name makes the write fail. Once it is deleted the
        // same call succeeds, so the failure leaves no lasting state.
        Directory.CreateDirectory(ProgressFile + AtomicFile.TempSuffix);

        Assert.False(DataSaver.SaveData(new JsonSaves(), "AndroidJsonSaves"));
        Assert.Equal(2, _host.LogLines.Count(static l => l.Level == LogLevel.Warning));
        Directory.Delete(ProgressFile + AtomicFile.TempSuffix);
        Assert.True(DataSaver.SaveData(new JsonSaves(), "AndroidJsonSaves"));
    }
}
