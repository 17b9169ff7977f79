namespace Velorix.Game;

/// <summary>Helpers that the editor's model, views and windows share.</summary>
public static partial class REUtility
{
    /// <summary>The text forms of the values in the level files.</summary>
    public static class JSONParsing
    {
        public static bool SafeParse(Json node, string key, bool defaultValue) =>
            node[key].Exists ? node[key].Bool : defaultValue;

        public static int SafeParse(Json node, string key, int defaultValue) => node[key].Exists ? node[key].Int : defaultValue;

        public static float SafeParse(Json node, string key, float defaultValue) =>
            node[key].Exists ? node[key].Float : defaultValue;

        public static Vector3 SafeParse(Json node, string key, Vector3 defaultValue) =>
            node[key].Exists ? JSONToVec3(node[key].Text) : defaultValue;

        /// <summary>Null unless the text is a member's exact name: no number, no blank, no other letter case.</summary>
        public static T? ParseEnum<T>(Json node, string key) where T : struct, Enum =>
            Array.IndexOf(Enum.GetNames<T>(), node[key].Text) is var index and >= 0 ? Enum.GetValues<T>()[index] : null;

        /// <exception cref="FormatException">The text is not three numbers.</exception>
        public static Vector3 JSONToVec3(string jsonString) =>
            LevelRecord.ParseVector(jsonString) ?? throw new FormatException($"\"{jsonString}\" is not three numbers.");

        /// <summary>With its quotes.</summary>
        public static string Vec3ToJSON(Vector3 vec) => Quote($"{TwoDecimals(vec.X)},{TwoDecimals(vec.Y)},{TwoDecimals(vec.Z)}");

        public static string Quote(string text) => GenericExtensions.Quoted(text);

        public static string TwoDecimals(float value) => value.ToText("F2");
    }
}
