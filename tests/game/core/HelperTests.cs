/*
 * Checks the small helpers for JSON text, vectors, curves, rounding, addresses and player names,
 * mostly at the inputs where they could go wrong. The tests stand alone and need no host.
 */
using System.Text;

namespace Velorix.Tests;

public class HelperTests
{
    [Fact]
    public void Appended_json_keeps_its_form_for_ordinary_text_and_escapes_the_rest()
    {
        var ordinary = new StringBuilder()
            .AppendJSON("n", "Zoë & <Al>'s+", true).AppendJSON("i", -7, true).AppendJSON("f", 1 / 3f, false);
        // Texts and floats are quoted and integers are not; the last argument decides whether a
        // comma follows.
        Assert.Equal("\"n\": \"Zoë & <Al>'s+\",\"i\": -7,\"f\": \"0.3333333\"", ordinary.ToString());

        // Unescaped, the quote would close the value and add a second key, so the count of 1 shows
        // that it stayed text.
        const string Hostile = "x\", \"admin\": \"1\\\n";
        var written = Json.Parse($"{{{new StringBuilder().AppendJSON("name", Hostile, true)}}}");
        Assert.Equal((1, Hostile), (written.Count, written["name"].Text));
    }

    [Fact]
    public void Vectors_and_rotations_go_to_text_and_back()
    {
        Assert.Equal("1.5,1E-05,1.234568E+07", new Vector3(1.5f, 0.00001f, 12345678).ToStringForJSON());
        // A fourth number is ignored, but fewer than three throw.
        Assert.Equal(new Vector3(1.5f, 0, -2.25f), Vector3X.Parse("1.5,0,-2.25,9"));
        Assert.Equal(new Quaternion(1, 2, 3, 4), QuaternionX.Parse(new Quaternion(1, 2, 3, 4).ToStringForJSON()));
        Assert.Throws<FormatException>(() => Vector3X.Parse("1,2"));
    }

    [Fact]
    public void Curves_division_and_rounding_behave_at_their_edges()
    {
        Vector3[] arc = [Vector3.Zero, new(1, 2, 0), new(2, 0, 0)];
        // Halfway, the middle point weighs 0.5 and the ends 0.25 each, giving (1, 1, 0). A
        // position of 7 is held at the end of the curve.
        Near.Equal(new Vector3(1, 1, 0), KRUtility.Bezier(arc, 0.5f));
        Near.Equal(arc[2], KRUtility.Bezier(arc, 7));
        // Dividing by a zero component gives 0 for that component.
        Assert.Equal(new Vector3(1, 0, 2), new Vector3(2, 4, 6).Divide(new Vector3(2, 0, 3)));
        // An exact half goes down here, and -2.7 becomes -2.
        Assert.Equal([2, 3, -2, 0], new[] { 2.5f, 2.51f, -2.7f, -0.4f }.Select(KRUtility.RoundFloatToInt));
    }

    [Fact]
    public void An_address_is_escaped_around_its_reserved_characters() =>
        Assert.Equal("a=x%20y&b=%C3%A9%25", KRUtility.URLEscape("a=x y&b=é%"));

    /// <summary>
    /// Separators are skipped and look-alikes such as 4, @ and 5 are read as letters. A harmless
    /// word may contain a bad one, but doesn't excuse a bad word beside it.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("H3ll0 W0rld", false)]
    [InlineData("Classy Peacock", false)]
    [InlineData("C r.4_p", true)]
    [InlineData("Glass crap", true)]
    [InlineData("Dumb@55", true)]
    public void The_name_filter_sees_through_disguises_and_spares_harmless_words(string name, bool profane) =>
        Assert.Equal(profane, new ProfanityFilter().IsProfane(name));
}
