/*
 * Takes the user id and access token from a registration reply, for TessalManager to save and
 * apply.
 */
namespace Velorix.Game;

/// <summary>A newly registered account.</summary>
public sealed class UserResource : BaseObject
{
    public string id = "";
    public string accessToken = "";

    public override void Parse(Json _json)
    {
        id = _json["user_id"].Text;
        accessToken = _json["access_token"].Text;
    }
}
