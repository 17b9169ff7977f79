namespace Velorix.Content;

/// <summary>The lobby's three lanes on the road at the start of the race track, where its two cameras look.</summary>
internal static class RaceLobbySetView
{
    /// <summary>Where the middle lane's rider waits: the point that the lobby's cameras look at, on the road.</summary>
    public static readonly Vector3 Start = new(0, 0, -11.973f);

    public static Node Build()
    {
        var set = new Node("Race lobby") { LocalPosition = Start };
        var scenery = set.AddChild(new Node("Lanes") { Active = false });
        var lanes = new[] { -1, 0, 1 }.Select(side => Lane(scenery, side)).ToArray();
        set.Add(new RaceLobbySet
        {
            scenery = scenery,
            laneLeft = lanes[0].Spot,
            laneMiddle = lanes[1].Spot,
            laneRight = lanes[2].Spot,
            spawnLeft = lanes[0].Burst,
            spawnMiddle = lanes[1].Burst,
            spawnRight = lanes[2].Burst,
        });
        return set;
    }

    /// <summary>
    /// Nearer together than the road's lanes: the name plates share the screen between its margins, and the lobby's camera
    /// sees the road's lanes wider apart than the plates, so the riders would stand outside the middles of their plates.
    /// </summary>
    private const float LaneSpacing = 1.11f;

    // The lobby's camera faces the riders, so the lane on the left of its picture, under the left name plate, is the
    // road's right.
    private static (Node Spot, ParticleEmitter Burst) Lane(Node scenery, int side)
    {
        var lane = scenery.AddChild(new Node(side switch { < 0 => "Left lane", 0 => "Middle lane", _ => "Right lane" })
        {
            LocalPosition = Vector3.Left * (side * LaneSpacing),
        });
        var spot = lane.AddChild(new Node("Spot") { Active = false });
        var burst = lane.Adopt(Effects.RaceSpawn());
        return (spot, burst);
    }
}
