namespace Velorix.Content;

/// <summary>The winter look of the main scene.</summary>
public static class Weather
{
    private const float SnowOnScenery = 0.95f;
    private const float SnowOnRoad = 0.1f;

    /// <summary>The switch for the snow, which also hangs the falling flakes before the camera.</summary>
    public static Node BuildSnow(Camera camera)
    {
        var flakes = camera.Node.AddChild(Effects.Snowfall().Node);
        flakes.Active = false;

        var node = new Node("Snow");
        node.Add(new SnowMaterialEnabler
        {
            materialDataList = [new(Materials.Scenery, SnowOnScenery), new(Materials.Road, SnowOnRoad)],
            otherSnowEffectObjects = [flakes],
        });
        return node;
    }
}
