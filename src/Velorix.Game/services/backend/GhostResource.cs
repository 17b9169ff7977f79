namespace Velorix.Game;

/// <summary>A matched ghost with its recording. The inherited members are left empty.</summary>
public sealed class GhostResource : SlimGhostResource
{
    public string createdAt = "";
    public string updatedAt = "";
    public string ghostData = "";
    public string userName = "";
    public int appID;

    public override void Parse(Json _json)
    {
        createdAt = _json["created_at"].Text;
        updatedAt = _json["updated_at"].Text;
        ghostData = _json["ghost_data"].Text;
        userName = _json["user_name"].Text;
        appID = _json["app_id"].Int;
    }
}
