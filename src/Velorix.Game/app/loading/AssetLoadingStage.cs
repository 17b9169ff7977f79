/*
 * Tells ManagedObjectPool whether to start a load, queue or instantiate.
 */
namespace Velorix.Game;

public enum AssetLoadingStage
{
    NotLoaded,
    Loading,
    Loaded,
}
