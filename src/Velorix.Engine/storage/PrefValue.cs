namespace Velorix.Engine;

/// <summary>A stored value. Only the member of its kind has a meaning.</summary>
internal readonly record struct PrefValue(PrefKind Kind, int Integer = 0, float Float = 0, string Text = "")
{
    public static PrefValue Of(int value) => new(PrefKind.Integer, Integer: value);

    public static PrefValue Of(float value) => new(PrefKind.Float, Float: value);

    public static PrefValue Of(string value) => new(PrefKind.Text, Text: value);
}
