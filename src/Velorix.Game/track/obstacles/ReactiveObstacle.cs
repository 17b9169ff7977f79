/*
 * Tags a platform's whole node tree as reactive in Init, then Activate clears those tags and
 * starts a routine that shakes the node along X, lowers it and switches it off. The tags found
 * before the first change are kept for RestoreTags, so that a reused model can get them back.
 */
namespace Velorix.Game;

/// <summary>A platform that shakes and then sinks once the rider has landed on it.</summary>
public sealed class ReactiveObstacle : Component
{
    private const float ShakeReach = 0.04f;
    private const float ShakePeriod = 0.16f;
    private const float SinkDepth = 3;

    public float shakeDuration = 1.7f;
    public float collapseDuration = 1.25f;

    private (Node Node, string Tag)[]? ownTags;

    public void Init(float _shakeDuration, float _collapseDuration)
    {
        shakeDuration = _shakeDuration;
        collapseDuration = _collapseDuration;
        SetTags(Tags.ReactiveObstacle);
    }

    public void Activate()
    {
        SetTags(Tags.Untagged);
        StartRoutine(IActivate());
    }

    /// <summary>Gives the model the tags that it was built with.</summary>
    public void RestoreTags()
    {
        foreach (var (node, tag) in ownTags ?? [])
            node.Tag = tag;
    }

    private void SetTags(string tag)
    {
        // Captured only once, before the first overwrite; a later capture would record the
        // temporary tags as the model's own.
        ownTags ??= [.. Node.Branch().Select(node => (node, node.Tag))];
        foreach (var (node, _) in ownTags)
            node.Tag = tag;
    }

    private IEnumerator IActivate()
    {
        var restX = Node.Position.X;
        for (var time = 0f; time < shakeDuration; time += Time.Delta)
        {
            // A triangle wave: time 0 gives 0.04 - 0.08 = -0.04, time 0.08 peaks at +0.04, and
            // 0.16 starts over.
            var swing = ShakeReach - MathF.Abs(time % ShakePeriod - ShakePeriod / 2);
            Node.Position = Node.Position with { X = restX + swing };
            yield return Wait.EndOfFrame;
        }

        for (var time = 0f; time < collapseDuration; time += Time.Delta)
        {
            // Dividing by the duration keeps the total drop near 3 units however long the collapse
            // lasts.
            Node.Position += Vector3.Down * (SinkDepth / collapseDuration * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        Node.Active = false;
    }
}
