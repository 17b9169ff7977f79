namespace Velorix.Game;

// The opponent's models and how they replay its ride.
public sealed partial class GhostData
{
    public readonly GhostAnimationData animationData = new();

    public Node? bikeObject;

    /// <summary>Plays the replay on the rider model's root.</summary>
    public ClipPlayer? ghostAnim;

    /// <summary>The rider's own moves: riding, tricks, lane changes.</summary>
    public ClipPlayer? actionAnim;

    public ClipPlayer? bikeActionAnim;

    /// <summary>Puts the opponent on its bike, which is loaded now, and readies the replay on it.</summary>
    public void SetObject(Node _objectToSet, Action? _onCreatedBike)
    {
        ghostObject = _objectToSet;
        AssetReferenceManager.Instance.CreateAsset(RacingModeManager.Instance.ghostBikeReference, bike =>
        {
            if (ghostObject != _objectToSet || !_objectToSet.Exists())
            {
                AssetReferenceManager.Instance.DestroyAsset(bike, false);
                return;
            }

            AssembleOn(_objectToSet, bike);
            _onCreatedBike?.Invoke();
        });
    }

    /// <summary>Puts a replay that is playing at the given time of its race, from which the frame's clips move it on.</summary>
    public void SetReplayTime(float seconds)
    {
        if (ghostAnim is { CurrentClip: GhostAnimationData.ClipName } replay)
            replay[GhostAnimationData.ClipName]!.Time = seconds;
    }

    /// <summary>Brings back what was put out of sight for the rider, so that a model goes back to its pool whole.</summary>
    public void ShowHiddenParts()
    {
        foreach (var part in partsHiddenForTheRider)
        {
            if (part.Exists())
                part.Active = true;
        }

        partsHiddenForTheRider.Clear();
    }

    /// <summary>Removes the bike and then the rider, and lets go of their assets.</summary>
    public void DestroyModels()
    {
        ShowHiddenParts();
        AssetReferenceManager.Instance.DestroyAsset(bikeObject, true);
        AssetReferenceManager.Instance.DestroyAsset(ghostObject, true);
        bikeObject = ghostObject = null;
        ghostAnim = actionAnim = bikeActionAnim = null;
    }

    partial void BuildReplay() => animationData.LoadData(
        levelTime, deltaSnapshots, positionSnapshots, rotationSnapshots, actionSnapshots);

    private void AssembleOn(Node rider, Node bike)
    {
        bikeObject = bike;
        rider.AddChild(bike).SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        bike.SetParent(rider.Children[0], keepWorldPose: true);

        ghostAnim = rider.Require<ClipPlayer>();
        actionAnim = rider.Require<AnimationReferenceHolder>().mainAnimation;
        bikeActionAnim = bike.Require<AnimationReferenceHolder>().mainAnimation;

        var actions = rider.Require<GhostActionEvent>();
        var nitro = bike.Children[GhostModelLayout.BikeNitroChild];
        actions.nitroParticles = nitro.Get<ParticleEmitter>();
        actions.nitroTrail = nitro.Children[GhostModelLayout.NitroTrailChild].Get<Trail>();

        ghostAnim.AddClip(animationData.GetClip());
        ghostAnim.DefaultClip = GhostAnimationData.ClipName;
        actionAnim.Play(RiderClips.Ride);
        bikeActionAnim.Play(RiderClips.Ride);
    }
}
