/*
 * Builds an endless track from a pool: OnStart fills inactiveSegments with hidden copies of the
 * templates, and segments then move between that list and activeSegments. SpawnNewSegment only
 * appends, so activeSegments stays in track order with the rearmost at index 0.
 * TryGetCurrentSegment is more than a query, since its check of a segment is what sets the
 * ReadyToRecycle that OnUpdate waits for. Until ResetGame has laid the first segments, OnUpdate
 * does nothing.
 */
namespace Velorix.Game;

/// <summary>Keeps four segments ahead of the rider, taking the one left behind and placing it at the far end.</summary>
public sealed class MemoryMatchSegmentController : Component
{
    private const int CopiesOfEachTemplate = 5;
    private const int ActiveSegments = 4;
    private const float FirstSegmentStart = -10;

    public required MemoryMatchSegment[] segmentTemplates;

    public readonly List<MemoryMatchSegment> inactiveSegments = new(10);
    public readonly List<MemoryMatchSegment> activeSegments = new(ActiveSegments);

    public void ResetGame()
    {
        // Runs backwards because RecycleSegment removes from the list being walked.
        for (var i = activeSegments.Count - 1; i >= 0; i--)
            RecycleSegment(activeSegments[i]);
        for (var i = 0; i < ActiveSegments; i++)
            SpawnNewSegment();
    }

    public void OnUpdate()
    {
        // Looks at the rearmost segment alone, so at most one is moved per call.
        if (activeSegments.Count == 0 || !activeSegments[0].ReadyToRecycle)
            return;

        MemoryMatchPlayerController.Instance.completedTrick = false;
        RecycleSegment(activeSegments[0]);
        SpawnNewSegment();
    }

    /// <summary>The first segment, in track order, that the rider is on; at a shared end the earlier one.</summary>
    public bool TryGetCurrentSegment(Vector3 playerPosition, out MemoryMatchSegment? currentSegment)
    {
        foreach (var segment in activeSegments)
        {
            if (segment.IsPlayerOnThisSegment(playerPosition))
            {
                currentSegment = segment;
                return true;
            }
        }

        currentSegment = null;
        return false;
    }

    public void SpawnNewSegment()
    {
        if (inactiveSegments.Count == 0)
            Park(Copy(segmentTemplates[Rng.Range(0, segmentTemplates.Length)]));

        var index = Rng.Range(0, inactiveSegments.Count);
        var segment = inactiveSegments[index];
        inactiveSegments.RemoveAt(index);
        // From an empty list the starts run -10, 30, 70, 110; once the rider is past 35 the first
        // is taken, and the next goes to 150.
        var start = activeSegments.Count > 0
            ? activeSegments[^1].Node.LocalPosition.Z + MemoryMatchSegment.SegmentLength
            : FirstSegmentStart;
        segment.Node.LocalPosition = new Vector3(0, 0, start);
        segment.Node.Active = true;
        // Must follow the placing, as it rebuilds the spline where the segment now stands. It also
        // clears ReadyToRecycle, without which a reused segment would be taken away as soon as it
        // came first in the list.
        segment.Initialise();
        activeSegments.Add(segment);
    }

    public void RecycleSegment(MemoryMatchSegment segmentToRecycle)
    {
        if (!activeSegments.Remove(segmentToRecycle))
        {
            Log.Error($"Could not recycle segment {segmentToRecycle.Node.Name} as it doesn't exist in the activeSegments List!");
            segmentToRecycle.Node.Destroy();
            return;
        }

        segmentToRecycle.Node.Active = false;
        inactiveSegments.Add(segmentToRecycle);
    }

    protected override void OnStart()
    {
        foreach (var template in segmentTemplates)
            template.Node.Active = false;
        foreach (var template in segmentTemplates)
        {
            for (var i = 0; i < CopiesOfEachTemplate; i++)
                Park(Copy(template));
        }
    }

    // Copies start hidden, as their templates are.
    private MemoryMatchSegment Copy(MemoryMatchSegment template) =>
        Node.AddChild(template.Node.Clone()).Require<MemoryMatchSegment>();

    private void Park(MemoryMatchSegment segment) => inactiveSegments.Add(segment);
}
