namespace Velorix.Game;

/// <summary>Holds credentials in memory only, where the device has no safe place for them.</summary>
internal sealed class SessionStorage : IProtectedStorage
{
    private readonly Dictionary<string, string> values = [];

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);
}
