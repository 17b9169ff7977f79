using System.Globalization;

namespace Velorix.Game;

/// <summary>One configuration value in every form it can be read in; a form that does not fit is false or 0.</summary>
public sealed class RemoteConfigDataFile
{
    private RemoteConfigDataFile(string text, string stringValue)
    {
        IntactText = text;
        StringValue = stringValue;
        BooleanValue = bool.TryParse(text, out var flag) && flag;
        DoubleValue = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0;
        LongValue = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : 0;
    }

    public bool BooleanValue { get; }

    public double DoubleValue { get; }

    public long LongValue { get; }

    /// <summary>The text, without its double quotes when it came from the service.</summary>
    public string StringValue { get; }

    /// <summary>The text exactly as it was given, for values that are JSON.</summary>
    public string IntactText { get; }

    internal static RemoteConfigDataFile FromService(string text) => new(text, text.Replace("\"", ""));

    internal static RemoteConfigDataFile FromDefault(object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return new RemoteConfigDataFile(text, text);
    }
}
