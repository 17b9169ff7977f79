using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velorix.Game;

/// <summary>Helpers for lists, texts, nodes and hand-written JSON. The list helpers throw on an empty list.</summary>
public static class GenericExtensions
{
    public static bool EqualsOr<T>(this T _thisValue, params ReadOnlySpan<T> _toCheck)
    {
        foreach (var candidate in _toCheck)
        {
            if (EqualityComparer<T>.Default.Equals(_thisValue, candidate))
                return true;
        }

        return false;
    }

    public static T IndexOrClamped<T>(this IReadOnlyList<T> _inputList, int _index) =>
        _inputList[Math.Clamp(_index, 0, _inputList.Count - 1)];

    public static T IndexOrFirst<T>(this IReadOnlyList<T> _inputList, int _index) =>
        _inputList[_index >= 0 && _index < _inputList.Count ? _index : 0];

    public static T IndexOrLast<T>(this IReadOnlyList<T> _inputList, int _index) =>
        _index >= 0 && _index < _inputList.Count ? _inputList[_index] : _inputList[^1];

    public static T LastItem<T>(this IReadOnlyList<T> _inputList) => _inputList[^1];

    public static T Random<T>(this IReadOnlyList<T> _inputList) => _inputList[Rng.Range(0, _inputList.Count)];

    public static bool EqualsOrdinal(this string? _input, string? _comparison, bool _ignoreCase = false) =>
        string.Equals(_input, _comparison, _ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    public static bool StartsWith(this string _inputString, params ReadOnlySpan<string> _params)
    {
        foreach (var prefix in _params)
        {
            if (_inputString.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    public static bool EndsWith(this string _inputString, params ReadOnlySpan<string> _params)
    {
        foreach (var suffix in _params)
        {
            if (_inputString.EndsWith(suffix, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    public static bool CompareTags(this Component _component, params ReadOnlySpan<string> _tags) =>
        _component.Node.Tag.EqualsOr(_tags);

    public static void SetLayerRecursively(this Node _inputTransform, int _layer)
    {
        _inputTransform.Layer = _layer;
        for (var i = 0; i < _inputTransform.Children.Count; i++)
            _inputTransform.Children[i].SetLayerRecursively(_layer);
    }

    public static void SetTagRecursively(this Node _inputTransform, string _tag)
    {
        _inputTransform.Tag = _tag;
        for (var i = 0; i < _inputTransform.Children.Count; i++)
            _inputTransform.Children[i].SetTagRecursively(_tag);
    }

    /// <summary>Clones the component's node beside it, in the same pose, and returns the clone's component.</summary>
    public static T Duplicate<T>(this T _objToDuplicate) where T : Component =>
        _objToDuplicate.Node.Spawn(_objToDuplicate.Node.Parent).Require<T>();

    public static StringBuilder AppendJSON(
        this StringBuilder _builder, string _key, string _value, bool _addTrailingComma = true) =>
        _builder.AppendMember(_key, Quoted(_value), _addTrailingComma);

    public static StringBuilder AppendJSON(
        this StringBuilder _builder, string _key, int _value, bool _addTrailingComma = true) =>
        _builder.AppendMember(_key, _value.ToString(TextCulture.British), _addTrailingComma);

    /// <summary>Unlike an integer, a float goes in quotes.</summary>
    public static StringBuilder AppendJSON(
        this StringBuilder _builder, string _key, float _value, bool _addTrailingComma = true) =>
        _builder.AppendJSON(_key, _value.ToStoredText(), _addTrailingComma);

    public static string ToStringForJSON(this Vector3 _vec) =>
        $"{_vec.X.ToStoredText()},{_vec.Y.ToStoredText()},{_vec.Z.ToStoredText()}";

    public static string ToStringForJSON(this Quaternion _quat) =>
        $"{new Vector3(_quat.X, _quat.Y, _quat.Z).ToStringForJSON()},{_quat.W.ToStoredText()}";

    private static StringBuilder AppendMember(this StringBuilder builder, string key, string value, bool trailingComma) =>
        builder.Append(Quoted(key)).Append(": ").Append(value).Append(trailingComma ? "," : "");

    // The relaxed encoder escapes what JSON needs and leaves ordinary text, accents and "+" included, as it is.
    internal static string Quoted(string text) =>
        $"\"{JsonEncodedText.Encode(Encoding.UTF8.GetBytes(text), JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
