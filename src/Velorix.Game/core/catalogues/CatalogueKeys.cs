namespace Velorix.Game;

/// <summary>The asset paths of the riders, their portraits, the bikes and the gliders.</summary>
public static class CatalogueKeys
{
    public static string Rider(int id, int costume) => $"riders/{id}/{costume}";

    public static string Portrait(int id, int costume) => $"portraits/{id}/{costume}";

    public static string Bike(int id) => $"bikes/{id}";

    public static string Glider(int id) => $"gliders/{id}";
}
