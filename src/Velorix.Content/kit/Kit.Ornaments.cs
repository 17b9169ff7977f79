namespace Velorix.Content;

public static partial class Kit
{
    private const float StripeLean = 10;
    private const float FlashSeconds = 0.15f;
    private const float VolleyGap = 0.35f;
    private const float RocketGap = 0.16f;

    /// <summary>Where the rockets of each volley burst, from the middle of the screen.</summary>
    private static readonly Vector2[][] Volleys =
    [
        [new(-330, 380)],
        [new(340, 460), new(-120, 560), new(300, 60)],
        [new(-360, 20), new(90, 520), new(-260, 470), new(360, 300)],
    ];

    /// <summary>A band of colour with slanted ends.</summary>
    public static Image Stripe(Color color) =>
        new RectNode("Stripe").Add(new SkewImage { skewX = StripeLean, Color = color, HitTarget = false });

    /// <summary>Three volleys of stars over its parent, heard as well as seen, each time it is shown.</summary>
    public static RectNode Fireworks()
    {
        var show = new StaggeredParticles { stageStaggerGap = VolleyGap, Stages = [] };
        var sky = Layer().Named("Fireworks").Having(show);
        foreach (var places in Volleys)
        {
            RectNode[] rockets =
                [.. places.Select(place => SparkleBurst().Pin(Align.Centre, place.X, place.Y).Hidden().RectNode)];
            sky.With(Layer(rockets).Hidden().As(out var volley));
            show.Stages.Add(new()
            {
                stage = volley,
                particles = [.. rockets],
                staggeredStart = true,
                staggerGapTime = RocketGap,
            });
        }

        return sky;
    }

    /// <summary>A point on which the pieces show in quick turns.</summary>
    public static RectNode Flashing(params IHasRect[] pieces) => Box(0, 0, pieces).Having(new FlashSprite
    {
        ButtonsToFlashBetween = [.. pieces.Select(piece => piece.RectNode)],
        TimeBetweenFlashes = FlashSeconds,
    });

    /// <summary>A column of left-aligned rows, every other one on a band.</summary>
    public static RectNode Striped(params IHasRect[] rows) =>
        Column([.. rows.Select(Banded)]).Gap(0).Stretch().Having(new OddEvenBackManager());

    private static RectNode Banded(IHasRect piece) => Row(Shape(Skins.Rounded, Theme.Night with { A = 0.1f }).Fill(), piece)
        .Aligned(Align.Left)
        .Padded(Theme.Gap, Theme.TightGap)
        .Stretch();
}
