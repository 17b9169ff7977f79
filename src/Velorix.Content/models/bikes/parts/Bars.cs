namespace Velorix.Content;

/// <summary>Handlebars. All end at the same grips.</summary>
internal static class Bars
{
    private const float Tube = 0.012f;

    private static readonly Vector3 clamp = Rig.Headset + Rig.SteeringAxis * 0.03f;

    /// <summary>High bars with a padded brace.</summary>
    public static BikePart Riser { get; } = bike =>
    {
        Bend(bike, new(0.05f, 0.515f, 0.41f), new(0.09f, 0.605f, 0.385f));
        bike.Fork.Cylinder(new(-0.08f, 0.578f, 0.393f), new(0.08f, 0.578f, 0.393f), 0.018f, bike.Design.Trim, 5);
    };

    /// <summary>Wide bars that sweep back to the hands.</summary>
    public static BikePart Swept { get; } = bike =>
        Bend(bike, new(0.07f, 0.54f, 0.46f), new(0.125f, 0.6f, 0.44f), new(0.145f, 0.61f, 0.38f));

    /// <summary>Bars that climb high before they come down to the hands.</summary>
    public static BikePart Tall { get; } = bike =>
        Bend(bike, new(0.04f, 0.53f, 0.44f), new(0.07f, 0.72f, 0.47f), new(0.13f, 0.72f, 0.45f), new(0.15f, 0.62f, 0.38f));

    /// <summary>A racer's bars, curling down beyond the grips.</summary>
    public static BikePart Dropped { get; } = bike =>
    {
        Bend(bike, new Vector3(0, 0.6f, 0.39f));
        bike.Fork.Mirror(() => bike.Fork.Tube(
            [
                Rig.Grip with { X = 0.25f }, new(0.25f, 0.6f, 0.46f), new(0.25f, 0.55f, 0.49f), new(0.25f, 0.5f, 0.46f),
                new(0.25f, 0.5f, 0.39f),
            ],
            0.015f,
            bike.Design.Trim,
            4));
    };

    private static void Bend(Workshop bike, params Vector3[] through) =>
        bike.Fork.Mirror(() => bike.Fork.Tube([clamp, .. through, Rig.Grip], Tube, bike.Design.Metal, 4, caps: false));
}
