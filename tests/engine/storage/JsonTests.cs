/*
 * Checks that the JSON reader is lenient: quoted and bare values read alike, and whatever is
 * malformed, missing or out of range gives an empty or zero value rather than an exception.
 */
namespace Velorix.Tests;

public class JsonTests
{
    [Theory]
    [InlineData("12", "12", 12, false)]
    [InlineData("\"-2.9\"", "-2.9", -2, false)]
    [InlineData("\"1E+02\"", "1E+02", 100, false)]
    [InlineData("true", "true", 0, true)]
    [InlineData("\"True\"", "True", 0, true)]
    [InlineData("\"NaN\"", "NaN", 0, false)]
    [InlineData("null", "", 0, false)]
    [InlineData("[1,]", "", 0, false)]
    public void A_value_reads_the_same_quoted_or_bare(string written, string text, int number, bool flag)
    {
        // The template leaves a comma after the only member, so each case also needs trailing
        // commas to be accepted. As an int, -2.9 is cut to -2, not rounded to -3.
        var value = Json.Parse($$"""{"a": {{written}},}""")["a"];
        Assert.Equal((text, number, flag), (value.Text, value.Int, value.Bool));
    }

    [Fact]
    public void A_float_beyond_its_range_reads_as_zero_and_not_as_infinity()
    {
        var json = Json.Parse("""{"huge": "1e39", "low": -1e39, "largest": "3.4028235E+38"}""");
        Assert.Equal([0, 0, float.MaxValue], [json["huge"].Float, json["low"].Float, json["largest"].Float]);
        // A double can hold 1e39, so the zero above comes from the range of a float.
        Assert.Equal(1e39, json["huge"].Double);
    }

    [Fact]
    public void Whatever_is_missing_reads_as_empty()
    {
        var json = Json.Parse("""{"list": [1, 2], "number": 3}""");
        Assert.Equal([1, 2], json["list"].Items.Select(item => item.Int));
        Assert.False(Json.TryParse("{\"a\":", out var broken));
        // The value left by the failed parse must be as usable as a missing one.
        Assert.All([json["none"]["deeper"][0], json["list"][2], json["list"][-1], json["number"]["a"], broken], missing =>
        {
            Assert.Equal((false, "", 0, 0), (missing.Exists, missing.Text, missing.Int, missing.Count));
            Assert.Empty(missing.Items);
        });
    }
}
