namespace Velorix.Game;

/// <summary>A record in a backend reply. Members that the reply lacks are empty or 0.</summary>
public abstract class BaseObject
{
    public abstract void Parse(Json _json);
}
