/*
 * Reads whose ghost it is, its level and its score from a JSON object; GhostResource overrides
 * Parse without calling this one, so fields added here need reading there too.
 */
namespace Velorix.Game;

/// <summary>Whose ghost it is, and how it did.</summary>
public class SlimGhostResource : BaseObject
{
    public string userID = "";
    public string levelKey = "";
    public string levelData = "";
    public float score;
    public int friendshipID;

    public override void Parse(Json _json)
    {
        userID = _json["user_id"].Text;
        levelKey = _json["level_key"].Text;
        levelData = _json["level_data"].Text;
        score = _json["score"].Int;
        friendshipID = _json["friend_id"].Int;
    }
}
