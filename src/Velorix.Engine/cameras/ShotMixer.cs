/*
 * Folds the current shots of a stack of cameras, oldest first, into one on each call, so a blend
 * interrupted by another carries on from the mixture reached so far.
 */
namespace Velorix.Engine;

/// <summary>Blends toward the live camera from those that were live before, all of which keep moving meanwhile.</summary>
internal sealed class ShotMixer : IOwned
{
    private readonly List<(VirtualCamera Camera, float Progress)> layers = [];

    public VirtualCamera? Live => layers.Count > 0 ? layers[^1].Camera : null;

    public bool IsBlending => layers.Count > 1;

    public Shot Mix(VirtualCamera live, float elapsed, bool cut)
    {
        if (cut)
            layers.Clear();
        // A camera that returns mid-blend gets a second layer, as in A, B, A.
        if (live != Live)
            layers.Add((live, layers.Count == 0 ? 1 : 0));

        // Newest first, since a finished layer hides all below it: those are dropped and it
        // becomes the base, whose progress no longer counts.
        for (var i = layers.Count - 1; i > 0; i--)
        {
            var (camera, progress) = layers[i];
            layers[i] = (camera, camera.BlendTime > 0 ? progress + elapsed / camera.BlendTime : 1);
            if (layers[i].Progress >= 1)
            {
                layers.RemoveRange(0, i);
                break;
            }
        }

        var shot = layers[0].Camera.Shot;
        for (var i = 1; i < layers.Count; i++)
            shot = Shot.Blend(shot, layers[i].Camera.Shot, Maths.Smooth(layers[i].Progress));
        return shot;
    }
}
