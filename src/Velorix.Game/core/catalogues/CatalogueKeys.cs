namespace Velorix.Game;

/// <summary>The asset paths of the riders, their portraits, the bikes, the gliders and the race ghosts.</summary>
public static class CatalogueKeys
{
    public static string Rider(int id, int costume) => $"riders/{id}/{costume}";

    public static string Portrait(int id, int costume) => $"portraits/{id}/{costume}";

    public static string Bike(int id) => $"bikes/{id}";

    public static string Glider(int id) => $"gliders/{id}";

    /// <summary>A race opponent's rider, which replays a recorded ride.</summary>
    public static string Ghost(int riderId) => $"ghosts/{riderId}";

    /// <summary>The one bike that every race opponent rides.</summary>
    public const string GhostBike = "ghosts/bike";
}
