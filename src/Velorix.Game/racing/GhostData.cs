// PENDING: waits for racing.
namespace Velorix.Game;

/// <summary>The recorded ride of a race opponent.</summary>
public sealed class GhostData
{
    public string username = "";
    public int characterID;
    public float levelTime;
    public Node? ghostObject;
}
