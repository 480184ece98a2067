/*
 * Pins down how NarrationJsonParser turns a text asset into lines and rows of times. Three
 * outcomes are kept apart: a narration for a readable file, null where there is no JSON value at
 * all, and an exception for broken JSON or a missing array. Each case wraps its text in a
 * TextAsset, so no file is read.
 */
using System.Globalization;
using System.Text.Json;
using Zibo.Game.Narration;
using Zibo.Runtime.Assets;

namespace Zibo.Game.Tests.Narrators;

public sealed class NarrationJsonParserTests
{
    readonly NarrationJsonParser parser = new();

    static TextAsset Asset(string text) => new("narration/fixture.json", text);

    /// <summary>
    /// Flattens the times with commas inside a row and semicolons between rows, so an empty row
    /// followed by [1] gives ";1". No rows and one empty row both give an empty string. The
    /// invariant culture keeps the decimal point on every machine.
    /// </summary>
    static string Rows(Game.Narration.Narration narration)
        => string.Join(";", narration.times.Select(row => string.Join(",", row.Select(v => v.ToString(CultureInfo.InvariantCulture)))));

    /// <summary>
    /// Numeric strings are read as numbers, and entries that are not numeric become 0 so that later
    /// times keep their position. A row that is no array becomes an empty row, and a number among
    /// the lines keeps its spelling, as 1.50 shows.
    /// </summary>
    [Theory]
    [InlineData("""{"Text": [], "Timings": []}""", "", "")]
    [InlineData("""{"Text": ["A", "B"], "Timings": [[0.1, 0.5]]}""", "A|B", "0.1,0.5")]
    [InlineData("""{"Text": ["A"], "Timings": [["1.5", "x", 2]]}""", "A", "1.5,0,2")]
    [InlineData("""{"Text": ["A", "B"], "Timings": [3, [1]]}""", "A|B", ";1")]
    [InlineData("""{"Text": [12, 1.50, "C"], "Timings": []}""", "12|1.50|C", "")]
    [InlineData("""{"Text": ["A"], "Timings": [[" -2.5e1 ", "+4", true, null]]}""", "A", "-25,4,0,0")]
    [InlineData("""{"Title": "ignored", "Text": ["A"], "Timings": [[]], "More": {}}""", "A", "")]
    public void A_file_reads_by_the_reading_rules(string json, string lines, string rows)
    {
        var narration = parser.ParseJSON(Asset(json))!;

        Assert.Equal(lines, string.Join("|", narration.lines));
        Assert.Equal(rows, Rows(narration));
    }

    [Fact]
    public void No_asset_or_a_text_without_a_json_value_gives_none()
    {
        Assert.Null(parser.ParseJSON(null));
        Assert.Null(parser.ParseJSON(Asset("")));
        Assert.Null(parser.ParseJSON(Asset("  \n ")));
        Assert.Null(parser.ParseJSON(Asset("just words")));
    }

    [Theory]
    [InlineData("""{"Text": ["A"], "Timings": [[1]""")]
    [InlineData("""{"Text": ["A], "Timings": []}""")]
    [InlineData("""{"Text": ["A"]}""")]
    [InlineData("""{"Timings": []}""")]
    [InlineData("""{"Text": "A", "Timings": []}""")]
    [InlineData("""{"Text": ["A"], "Timings": null}""")]
    [InlineData("""[["A"], []]""")]
    public void A_malformed_file_or_a_missing_array_raises_an_error_for_the_caller(string json)
    {
        var error = Record.Exception(() => parser.ParseJSON(Asset(json)));

        // The type test also accepts subclasses, which matters because JsonDocument.Parse throws a
        // type derived from JsonException.
        Assert.True(error is JsonException or FormatException, $"unexpected {error?.GetType().Name ?? "success"}");
    }

    [Fact]
    public void The_array_converters_give_empty_lists_for_an_absent_or_null_array()
    {
        using var nullValue = JsonDocument.Parse("null");

        Assert.Empty(NarrationJsonParser.ConvertJSONArrayToStringsList(null));
        Assert.Empty(NarrationJsonParser.ConvertJSONArrayToStringsList(nullValue.RootElement));
        Assert.Empty(NarrationJsonParser.ConvertJSONArrayToFloatsList(null));
        Assert.Empty(NarrationJsonParser.ConvertJSONArrayToFloatsList(nullValue.RootElement));
    }
}
