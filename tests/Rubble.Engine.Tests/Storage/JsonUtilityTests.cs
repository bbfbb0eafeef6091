/*
 * Pins down the JSON format and the errors of JsonUtility, using the fixture records. The tests
 * fall into three groups: the exact text that ToJson writes, what FromJson accepts and rebuilds,
 * and round trips through both. Reader and writer follow the same rules on which fields are
 * stored, so a change to one side usually needs the matching change on the other.
 */
using System.Numerics;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Tests.Storage;

public class JsonUtilityTests
{
    [Fact]
    public void Members_are_written_base_class_first_in_declaration_order()
    {
        var json = JsonUtility.ToJson(new DerivedRecord());

        // zeta comes before alpha, which shows that names are not sorted. The other fields of
        // DerivedRecord are missing because they are not stored.
        Assert.Equal("{\"baseFirst\":1,\"_hidden\":\"h\",\"baseLast\":2,\"zeta\":3,\"alpha\":4}", json);
    }

    [Fact]
    public void Pretty_print_puts_one_member_per_line_with_four_space_indent()
    {
        var json = JsonUtility.ToJson(new Inner { cells = [new Cell { index = 2 }] }, prettyPrint: true);

        // The raw string takes its line breaks from the source file, which may be checked out with
        // CRLF, while the writer uses a plain line feed; hence the replacement at the end.
        Assert.Equal(
            """
            {
                "label": "inner",
                "cells": [
                    {
                        "index": 2,
                        "position": {
                            "x": 0,
                            "y": 0,
                            "z": 0
                        }
                    }
                ]
            }
            """.ReplaceLineEndings("\n"), json);
    }

    [Fact]
    public void Every_supported_type_round_trips()
    {
        // The values are chosen to expose lossy conversion: long.MaxValue does not fit a double
        // exactly, float.Epsilon is the smallest positive float, and the text mixes quotes,
        // control characters and emoji made of surrogate pairs.
        var original = new EveryType
        {
            flag = true,
            count = -42,
            big = long.MaxValue,
            ratio = 0.1f,
            precise = 1.0 / 3.0,
            text = "quote \" backslash \\ tab \t newline \n bell \u0007 cyrillic Привет cat 🐱",
            shade = Shade.Dark,
            v2 = new Vector2(1.5f, -2f),
            v3 = new Vector3(float.Epsilon, 3.4e38f, -0f),
            v4 = new Vector4(1, 2, 3, 4),
            rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f),
            tint = new Color(0.25f, 0.5f, 0.75f, 0.125f),
            numbers = [int.MinValue, 0, int.MaxValue],
            words = ["a", "", "😀 surrogate pair"],
            inners = [new Inner { label = "first", cells = [new Cell { index = 1, position = new Vector3(1, 2, 3) }] }, new Inner()],
            nested = new Inner { label = "nested" },
            cellArray = [new Cell { index = 9 }],
        };

        foreach (var pretty in new[] { false, true })
        {
            var copy = JsonUtility.FromJson<EveryType>(JsonUtility.ToJson(original, pretty))!;

            // Comparing the two texts covers the stored members in one go, but misses a loss made
            // while writing, as a rounded number would give the same text twice. The direct
            // comparisons below catch that.
            Assert.Equal(JsonUtility.ToJson(original), JsonUtility.ToJson(copy));
            Assert.Equal(original.text, copy.text);
            Assert.Equal(original.ratio, copy.ratio);
            Assert.Equal(original.precise, copy.precise);
            Assert.Equal(original.rotation, copy.rotation);
            Assert.Equal(original.tint, copy.tint);
            Assert.Equal(original.inners[0].cells[0].position, copy.inners[0].cells[0].position);
            Assert.Equal(original.words, copy.words);
            Assert.Equal(Shade.Dark, copy.shade);
        }
    }

    [Fact]
    public void Values_are_spelled_as_plain_json()
    {
        var json = JsonUtility.ToJson(new EveryType { ratio = 0.1f, shade = Shade.Dark, tint = Color.red, rotation = Quaternion.Identity });

        Assert.Contains("\"ratio\":0.1,", json);
        // Enums are stored by number, so renaming a member keeps old files readable but
        // renumbering does not.
        Assert.Contains("\"shade\":7,", json);
        Assert.Contains("\"missingText\":\"\",", json);
        Assert.Contains("\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1}", json);
        Assert.Contains("\"tint\":{\"r\":1,\"g\":0,\"b\":0,\"a\":1}", json);
        // nested is null here and is written as a new Inner with its field defaults, so null does
        // not survive a round trip.
        Assert.Contains("\"nested\":{\"label\":\"inner\",\"cells\":[]}", json);
        // A reference to a ScriptableObject is left out along with its name, not written as null.
        Assert.DoesNotContain("asset", json);
    }

    [Fact]
    public void Reader_accepts_any_whitespace_and_escapes()
    {
        // Covers whitespace in each gap between tokens, an escaped surrogate pair that must join
        // into one emoji, and the escaped slash, which JSON allows but does not require.
        const string json = " \r\n\t{ \"count\"\t:\r\n 5 ,\n\n\"text\" : \"\\u00e9\\uD83D\\uDE00\\n\\/\\\"\" ,\"words\":[ \"x\" ,\"y\" ]\n}\n ";

        var record = JsonUtility.FromJson<EveryType>(json)!;

        Assert.Equal(5, record.count);
        Assert.Equal("é😀\n/\"", record.text);
        Assert.Equal(["x", "y"], record.words);
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_ones_keep_their_defaults()
    {
        // The unknown member has nested content that must be skipped whole. _notStored exists in
        // the class but is not a stored field, so the reader ignores its 99 too and the initial 5
        // stays.
        var record = JsonUtility.FromJson<DerivedRecord>("{\"alpha\":40,\"unknown\":{\"deep\":[1,{\"a\":null}]},\"_notStored\":99}")!;

        Assert.Equal(40, record.alpha);
        Assert.Equal(3, record.zeta);
        Assert.Equal("h", record.Hidden);
        Assert.Equal(5, record.NotStored);
    }

    [Fact]
    public void Overwrite_keeps_members_the_text_lacks()
    {
        var asset = ScriptableObject.CreateInstance<SettingsAsset>();
        asset.title = "kept";

        // Fills the existing object instead of creating one, so a member without an entry in the
        // text keeps its current value, not the class default.
        JsonUtility.FromJsonOverwrite("{\"speed\": 2.5}", asset);

        Assert.Equal(2.5f, asset.speed);
        Assert.Equal("kept", asset.title);
    }

    [Fact]
    public void Null_nested_records_in_a_self_referencing_type_end()
    {
        var json = JsonUtility.ToJson(new Chain());

        // Null links are written as nested records down to a depth limit, where the innermost one
        // is an empty object without even its depth field. Reading the text back therefore gives
        // real objects in next.
        Assert.EndsWith("{}}}}}}}}}}}", json);
        Assert.NotNull(JsonUtility.FromJson<Chain>(json)!.next!.next);
    }

    /// <summary>
    /// Errors inside a record name the path to the member, with list positions in brackets, as in
    /// inners[0].cells[0].index. Integers are checked for range as well as form: 3000000000 is
    /// above int.MaxValue, 2147483647. A trailing comma is refused, and so is an escaped surrogate
    /// without its partner.
    /// </summary>
    [Theory]
    [InlineData("{\"count\": 1", "not valid JSON")]
    [InlineData("{\"count\": 1,}", "not valid JSON")]
    [InlineData("[1, 2]", "expects an object")]
    [InlineData("{\"count\": \"five\"}", "member 'count' expects an integer")]
    [InlineData("{\"count\": 1.5}", "member 'count' expects an integer")]
    [InlineData("{\"count\": 3000000000}", "member 'count' expects an integer")]
    [InlineData("{\"inners\": [{\"cells\": [{\"index\": true}]}]}", "member 'inners[0].cells[0].index' expects an integer")]
    [InlineData("{\"flag\": 1}", "member 'flag' expects true or false")]
    [InlineData("{\"text\": \"\\uD800\"}", "invalid string")]
    [InlineData("not json at all", "not valid JSON")]
    public void Malformed_text_throws_an_argument_exception_that_says_what_is_wrong(string json, string message)
    {
        // Assert.Throws wants exactly this type, so neither a derived exception nor one from an
        // underlying JSON parser would pass.
        var e = Assert.Throws<ArgumentException>(() => JsonUtility.FromJson<EveryType>(json));

        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Whole_numbers_written_as_decimals_and_non_finite_floats_read_back()
    {
        // 3.0 and 1e3 have whole values, so integer fields take them, while 1.5 is refused in the
        // cases above.
        var record = JsonUtility.FromJson<EveryType>("{\"count\": 3.0, \"big\": 1e3, \"ratio\": 2}")!;
        Assert.Equal((3, 1000L, 2f), (record.count, record.big, record.ratio));

        // JSON has no literal for NaN or infinity, so the writer needs a form that its own reader
        // understands. Only the round trip is checked, not the spelling.
        var nan = JsonUtility.FromJson<EveryType>(JsonUtility.ToJson(new EveryType { ratio = float.NaN, precise = double.NegativeInfinity }))!;
        Assert.True(float.IsNaN(nan.ratio));
        Assert.Equal(double.NegativeInfinity, nan.precise);
    }

    [Fact]
    public void A_lone_surrogate_is_written_as_a_replacement_character_so_the_text_reads_back()
    {
        // The first surrogate is followed by a plain letter and the second ends the text, so
        // neither has a partner and each becomes U+FFFD. Written unchanged, they would give text
        // that the reader refuses as an invalid string.
        var json = JsonUtility.ToJson(new EveryType { text = "a\uD800b\uDC00" });

        Assert.Equal("a\uFFFDb\uFFFD", JsonUtility.FromJson<EveryType>(json)!.text);
    }

    [Fact]
    public void Bare_values_are_refused_and_null_gives_empty_text()
    {
        Assert.Equal("", JsonUtility.ToJson(null));
        // An array is fine as a field but not as the root, which must be an object; FromJson
        // refuses a root array in the same way.
        Assert.Throws<ArgumentException>(() => JsonUtility.ToJson(new[] { 1, 2 }));
        Assert.Null(JsonUtility.FromJson<EveryType>(""));
    }
}
