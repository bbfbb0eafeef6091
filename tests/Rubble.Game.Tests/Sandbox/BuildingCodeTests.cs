/*
 * Checks the text codes that carry a building between players. Export puts the stored form of the
 * building on the clipboard; Import validates a code and either replaces the building or refuses
 * it with a BuildingCodeError, leaving everything as it was. Good codes are tried on a fresh host
 * and at the exact block limit, bad ones come from the BadCodes table.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Engine.Inputs;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Sandbox;

public sealed class BuildingCodeTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a test may swap in a second host; Dispose then acts on the current
    /// one.
    /// </summary>
    private HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_code_carries_the_building_to_a_fresh_data_folder()
    {
        var site = new Site(_host);
        _host.RunSeconds(0.4f);
        site.PlaceOnGround(0f, 0f);
        site.Builder.VerticalRotateLastBlock();
        site.PlaceOnGround(1f, 3f);
        var before = site.Blocks();
        site.Codes.Export();
        var code = Clipboard.text;
        // The code is the very string kept in the store, so exporting has also brought the store
        // up to date.
        Assert.Equal(PlayerPrefs.GetString(Builder.SandboxKey), code);

        // A new host without a folder argument starts with no stored building, so whatever appears
        // later must have come from the code held in the local variable.
        _host = new HeadlessHost();
        var friend = new Site(_host);
        _host.RunSeconds(0.4f);
        Assert.Equal(BuildingCodeError.None, friend.Codes.Import(code));
        _host.RunSeconds(0.4f);

        Assert.Equal(before, friend.Blocks());
        Assert.Equal(2, friend.Counter.CountBlocks);
        Assert.Equal(code, PlayerPrefs.GetString(Builder.SandboxKey));
    }

    /// <summary>
    /// Export does not check the blocks it is given, which lets the table below build well-formed
    /// codes with unacceptable contents.
    /// </summary>
    private static string Code(params BlockData[] blocks) => BuildingCode.Export(blocks);

    private static BlockData At(int id, float x, float y = 1f, float z = 0f) => new(id, new Vector3(x, y, z), Quaternion.Identity);

    /// <summary>
    /// Each row holds a label for the failure message, the code and the expected reason. The rows
    /// run from text that cannot be decoded, through packets that hold no building, to buildings
    /// with unacceptable blocks. 751 is one more than the limit of 750, and a default rotation is
    /// all zeros, which is no valid quaternion.
    /// </summary>
    public static TheoryData<string, string, BuildingCodeError> BadCodes => new()
    {
        { "nothing", "   ", BuildingCodeError.Empty },
        { "not Base64", "this is not a code!", BuildingCodeError.NotACode },
        { "Base64 of no packet", Convert.ToBase64String([1, 2, 3, 4, 5, 6, 7, 8]), BuildingCodeError.NotACode },
        { "a packet of plain text", DataSaver.Zip("hello"), BuildingCodeError.NotABuilding },
        { "a record without blocks", DataSaver.Zip("{\"other\": 3}"), BuildingCodeError.NotABuilding },
        { "the delete tool", Code(At(1, 0), At(-1, 1)), BuildingCodeError.UnknownBlock },
        { "an id the catalogue lacks", Code(At(99, 0)), BuildingCodeError.UnknownBlock },
        { "one block over the limit", Code(Enumerable.Range(0, 751).Select(static i => At(1, i % 40, 1 + i / 40)).ToArray()), BuildingCodeError.TooManyBlocks },
        { "a position far out", Code(At(1, 1e6f)), BuildingCodeError.BadPlacement },
        { "a position not a number", Code(At(1, float.NaN)), BuildingCodeError.BadPlacement },
        { "no rotation", Code(new BlockData(1, Vector3.One, default)), BuildingCodeError.BadPlacement },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void A_bad_code_is_refused_with_its_reason_and_changes_nothing(string what, string code, BuildingCodeError error)
    {
        var site = new Site(_host);
        _host.RunSeconds(0.4f);
        site.PlaceOnGround(0f, 0f);
        // Saved explicitly, so that there is a stored value to compare with after the refusal.
        site.Saver.SaveBlocks();
        var stored = PlayerPrefs.GetString(Builder.SandboxKey);
        BuildingCodeError? heard = null;
        site.Codes.Imported += e => heard = e;

        Clipboard.text = code;
        // This overload reads the clipboard, and its outcome is picked up here through the
        // Imported event.
        site.Codes.Import();
        // Gives any delayed load or save time to happen, so the checks below would notice a late
        // change.
        _host.RunSeconds(0.4f);

        Assert.True(error == heard, what);
        Assert.Equal(stored, PlayerPrefs.GetString(Builder.SandboxKey));
        Assert.Equal([(1, new Vector3(0, 1, 0))], site.Blocks());
        Assert.Equal(1, site.Counter.CountBlocks);
    }

    [Fact]
    public void A_code_with_exactly_the_limit_and_surrounding_whitespace_is_taken()
    {
        var site = new Site(_host);
        // 750 blocks in rows of 30 make a wall 25 high, exactly at the limit, which must still be
        // accepted.
        var code = Code(Enumerable.Range(0, 750).Select(static i => At(2, i % 30, 1 + i / 30)).ToArray());
        Assert.Equal(BuildingCodeError.None, site.Codes.Import("\n  " + code + "  \n"));
        // Read without stepping the host: the counter is already right when Import returns.
        Assert.Equal(750, site.Counter.CountBlocks);
    }
}
