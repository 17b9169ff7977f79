namespace Velorix.Content;

/// <summary>Handlebars. All end at the same grips.</summary>
internal static partial class Bars
{
    private const float Tube = 0.012f;

    private static readonly Vector3 clamp = Rig.Headset + Rig.SteeringAxis * 0.03f;

    /// <summary>High bars with a padded brace.</summary>
    public static BikePart Riser { get; } = bike =>
    {
        Bend(bike, new(0.05f, 0.515f, 0.41f), new(0.09f, 0.605f, 0.385f));
        bike.Fork.Cylinder(new(-0.08f, 0.578f, 0.393f), new(0.08f, 0.578f, 0.393f), 0.018f, bike.Design.Trim, 5);
    };

    private static void Bend(Workshop bike, params Vector3[] through) =>
        bike.Fork.Mirror(() => bike.Fork.Tube([clamp, .. through, Rig.Grip], Tube, bike.Design.Metal, 4, caps: false));
}
