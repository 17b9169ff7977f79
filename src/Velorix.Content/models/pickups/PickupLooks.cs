using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>All that the rider collects: the brightest things in view. Each looks like its icon in the menus.</summary>
internal static class PickupLooks
{
    private const float CoinRadius = 0.275f;
    private const float PickupScale = 1.25f;
    private const float HaloRadius = 0.75f;
    private const float SwayDegrees = 28;
    private const float SwaySeconds = 2.2f;

    private static readonly Color CoinShine = Color.Hex(0xFFF77A);
    private static readonly Color CoinGold = Color.Hex(0xFFD60A);
    private static readonly Color CoinHollow = Color.Hex(0xF59B00);

    private static readonly Dictionary<PowerUpType, (Color Halo, Action<MeshBuilder> Draw)> Powerups = new()
    {
        [PowerUpType.Magnet] = (Coral, PowerupShapes.Magnet),
        [PowerUpType.ScoreMultiplier] = (Magenta, PowerupShapes.Doubler),
        [PowerUpType.DoubleJump] = (Cyan, PowerupShapes.Jetpack),
        [PowerUpType.Helmet] = (White, PowerupShapes.Helmet),
        [PowerUpType.Rocket] = (Orange, PowerupShapes.Rocket),
        [PowerUpType.StartPickup] = (Yellow, PowerupShapes.Helicopter),
        [PowerUpType.MysteryBox] = (Magenta, TokenShapes.Card),
        [PowerUpType.MonthlyCollectable] = (Pink, mesh => TokenShapes.Present(mesh, Magenta, Yellow)),
        [PowerUpType.ChristmasPresent] = (White, mesh => TokenShapes.Present(mesh, Green, Red)),
        [PowerUpType.Pumpkin] = (Orange, TokenShapes.Pumpkin),
        [PowerUpType.WeeklyToken] = (Yellow, TokenShapes.Key),
        [PowerUpType.SheriffBadge] = (Yellow, TokenShapes.Badge),
        [PowerUpType.LevelEventToken] = (Magenta, TokenShapes.Bolt),
    };

    // They turn to and fro rather than round, so that a flat one is never seen edge on.
    private static readonly Clip Sway = new("Sway", SwaySeconds)
    {
        Ending = ClipEnding.Loop,
        Tracks = [new("", PoseChannel.Rotation, time => Vector3.Up * (SwayDegrees * MathF.Sin(time / SwaySeconds * MathF.Tau)))],
    };

    public static void Register()
    {
        Assets.Register(PickupModels.Coin, Coin);
        Assets.Register(PickupModels.Nitro, Nitro);
        Assets.Register(PickupModels.EventToken, () => Floating("Event token", Teal, TokenShapes.Mask));
        Assets.Register(PickupModels.Letter, Letter);
        foreach (var (type, look) in Powerups)
            Assets.Register(PickupModels.Powerups[type], () => Floating(type.ToString(), look.Halo, look.Draw));
        LetterFaces.Register();
    }

    // Hundreds can be in view, so a coin is kept to some seventy triangles.
    private static Node Coin()
    {
        const int Sides = 10;
        var mesh = new MeshBuilder();
        using (mesh.Glowing(0.85f))
        {
            mesh.Extrude(Outlines.Circle(CoinRadius, Sides), 0.08f, new Paint(CoinGold, CoinShine));
            foreach (var yaw in (float[])[0, 180])
            {
                using var _ = mesh.At(0, 0, 0, yaw, CoinRadius);
                mesh.Shape(Outlines.Circle(0.74f, Sides), new Paint(CoinGold, CoinHollow), -0.17f);
                mesh.Shape(
                    [new(-0.48f, 0.4f), new(-0.2f, 0.4f), new(0, -0.12f), new(0.2f, 0.4f), new(0.48f, 0.4f), new(0, -0.58f)],
                    White,
                    -0.2f);
            }
        }

        var root = new Node("Coin");
        root.AddMesh("Look", mesh).Add(new CoinSpin());
        return root;
    }

    // The pickups of a track stand in rows, so each starts its sway at a moment of its own.
    private static Node Nitro()
    {
        var root = Floating("Nitro", Cyan, PowerupShapes.Nitro, swaysAtOnce: false);
        var look = root.Find("Look")!;
        look.Add(new NitroAnim { anim = look.Get<ClipPlayer>()! });
        return root;
    }

    private static Node Letter()
    {
        var root =
            Floating("Letter", Yellow, mesh => mesh.Extrude(Outlines.RoundedRectangle(0.72f, 0.76f, 0.14f), 0.16f, Cream, 0.04f));
        root.Find("Look")!.AddChild(LetterFaces.Build(size: 0.66f, z: -0.095f));
        return root;
    }

    private static Node Floating(string name, Color halo, Action<MeshBuilder> draw, bool swaysAtOnce = true)
    {
        var mesh = new MeshBuilder();
        using (mesh.Glowing(0.45f))
            draw(mesh);

        var root = new Node(name);
        var floating = root.AddChild(new Node("Float") { LocalPosition = Vector3.Up * 0.22f, LocalScale = new(PickupScale) });
        floating.Add(new PowerupFloatEffect { offset = 0.09f });
        floating.AddMesh("Look", mesh).Add(new ClipPlayer { Clips = [Sway], PlayOnEnable = swaysAtOnce, PosesOnlyInView = true });
        floating.AddMesh("Halo", Halo(halo), Materials.Halo, Vector3.Forward * 0.45f).Add(new BillboardPlane { rotated = false });
        return root;
    }

    /// <summary>A star of light that fades toward its points.</summary>
    private static MeshBuilder Halo(Color color)
    {
        var mesh = new MeshBuilder();
        var rim = Outlines.Star(HaloRadius, HaloRadius * 0.7f, points: 8);
        var faded = color with { A = 0 };
        for (var i = 0; i < rim.Length; i++)
            mesh.Face([Vector3.Zero, new(rim[i], 0), new(rim[(i + 1) % rim.Length], 0)], [color, faded, faded]);
        return mesh;
    }
}
