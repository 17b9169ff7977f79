namespace Velorix.Content;

/// <summary>The track's share of the main scene: the level loaders, the pools and the cell chain.</summary>
public static class TrackScene
{
    private const string CloudPaths = "Scenery/Cloud";

    public static Node Build()
    {
        var track = new Node("Track");
        track.Add(new KRTileLoader());
        track.Add(new KRSegmentLoader());
        track.Add(new CellManager());
        track.Add(new Clouds
        {
            CloudObjects = [.. Assets.PathsOf<Node>().Where(path => path.StartsWith(CloudPaths)).Select(Assets.Require<Node>)],
        });
        track.AddChild(new Node("Pools")).Add(new PoolingManager());
        track.AddChild(new Node("Coins")).Add(new GameCoinManager { coinModel = Assets.Require<Node>(PickupModels.Coin) });
        return track;
    }
}
