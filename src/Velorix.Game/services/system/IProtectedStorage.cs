namespace Velorix.Game;

/// <summary>Keeps credentials apart from the preferences, where only this player can read them.</summary>
public interface IProtectedStorage
{
    string? Read(string key);

    void Write(string key, string value);

    void Delete(string key);
}
