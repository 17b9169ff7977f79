/*
 * Runs a routine while enabled that puts each sprite in turn on the node's image and starts over
 * at the end. Each enabling begins again at the first sprite.
 */
namespace Velorix.Game;

/// <summary>Plays sprites as a flip-book on its image, in real time.</summary>
public sealed class ImageLooper : Component
{
    public required List<Sprite> sprites;
    public float waitTime = 1;

    protected override void OnEnabled() => StartRoutine(Loop(Node.Require<Image>()));

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator Loop(Image image)
    {
        var page = Wait.RealSeconds(waitTime);
        while (true)
        {
            foreach (var sprite in sprites)
            {
                image.Sprite = sprite;
                yield return page;
            }

            // Without this yield an empty list would keep the outer loop spinning within one
            // frame.
            yield return Wait.Frame;
        }
    }
}
