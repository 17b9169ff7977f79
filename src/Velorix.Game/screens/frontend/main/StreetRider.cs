/*
 * Loads a rider and then a bike, shows them together with a shadow, and hands them back on
 * release. Load asks for the bike inside the rider's callback, and LoadAt checks the released flag
 * whenever a model arrives. An object serves for one pair: the flag is never cleared, so another
 * rider needs a new object.
 */
namespace Velorix.Game;

/// <summary>A rider on a bike, waiting on the street behind a main menu. Both appear together, once both have loaded.</summary>
public sealed class StreetRider
{
    private Node? rider;
    private Node? bike;
    private Node? shadow;
    private bool released;

    /// <summary>
    /// The bike is asked for only after the rider has arrived, so a bike that exists means that
    /// both do.
    /// </summary>
    public bool IsReady => bike.Exists();

    public bool IsPlaying => AnimationOf(rider) is { IsPlayingAny: true };

    public void Load(AssetReference riderModel, AssetReference bikeModel, Vector3 position, Action onReady) =>
        LoadAt(riderModel, position, loadedRider =>
        {
            rider = loadedRider;
            // Hidden until the bike is there too; otherwise the rider would sit on nothing while
            // it loads.
            rider.Active = false;
            rider.Get<HelmetControllerFootballer>()?.HideOptionalItem();
            LoadAt(bikeModel, position, loadedBike =>
            {
                bike = loadedBike;
                loadedRider.Active = true;
                AddShadow(loadedBike);
                onReady();
            });
        });

    public void Play(string riderClip, string bikeClip)
    {
        // A model that has not arrived is passed over, so clips asked for before onReady are lost
        // and not played later.
        AnimationOf(rider)?.Play(riderClip);
        AnimationOf(bike)?.Play(bikeClip);
    }

    public void SetLayer(int layer)
    {
        rider?.SetLayerRecursively(layer);
        bike?.SetLayerRecursively(layer);
    }

    /// <summary>Hands the models back, and those that are still loading as they arrive.</summary>
    public void Release()
    {
        released = true;
        HandBack(rider);
        HandBack(bike);
        shadow?.Destroy();
        rider = bike = shadow = null;
    }

    private static ClipPlayer? AnimationOf(Node? model) => model?.Require<AnimationReferenceHolder>().mainAnimation;

    private static void HandBack(Node? model) => AssetReferenceManager.Instance.DestroyAsset(model, _andReleaseReference: true);

    private void LoadAt(AssetReference reference, Vector3 position, Action<Node> onLoaded) =>
        AssetReferenceManager.Instance.CreateAsset(reference, model =>
        {
            // A model that comes after Release goes straight back. Its callback does not run, so
            // neither the bike's request nor onReady follows.
            if (released)
            {
                HandBack(model);
                return;
            }

            model.Position = position;
            onLoaded(model);
        });

    // The clips move the bike's frame and not its root.
    private void AddShadow(Node bikeModel)
    {
        shadow = GamePlayer.Instance.shadowModel.Spawn();
        shadow.Add(new GroundShadow
        {
            Caster = bikeModel.Require<AnimationReferenceHolder>().mainAnimationObject.Children[0],
            Height = bikeModel.Position.Y,
        });
    }

    private sealed class GroundShadow : Component
    {
        public required Node Caster { get; init; }

        public required float Height { get; init; }

        protected override void OnLateFrame()
        {
            // Follows the caster along the street but keeps the height the bike was loaded at: a
            // caster at (1, 0.5, -5.8) with Height 0.02 puts the shadow at (1, 0.02, -5.8).
            if (Caster.Exists())
                Node.Position = Caster.Position with { Y = Height };
        }
    }
}
