using static Velorix.Game.DravCharacterBikeIds;

namespace Velorix.Content;

/// <summary>
/// The race opponents: four riders as themselves, on one bike, with fewer facets and a faint sheen, so that the player
/// tells them from the own rider at a glance.
/// </summary>
internal static class GhostModels
{
    // A share of the sides of every round part keeps two opponents within the triangles of one rider. Amy keeps half of
    // hers, since fewer would lay two of her faces on one another.
    private const float RiderShare = 0.36f;
    private const float AmyShare = 0.5f;
    private const float BikeShare = 0.3f;
    private const float SheenStrength = 1;

    private static readonly Characters[] riders = [Characters.DravBoy, Characters.DravGirl, Characters.Robot, Characters.Neon];
    private static readonly Color sheenTint = new(0.78f, 0.9f, 1.05f);
    private static readonly Vector3 stunOffset = new(0, 0.75f, 0);
    private static readonly Vector3 nitroPlace = new(0, 0.3f, -0.22f);
    private static readonly Vector3 trailPlace = new(0, -0.25f, 0.05f);

    public static void Register()
    {
        foreach (var id in riders)
            Assets.Register(CatalogueKeys.Ghost((int)id), () => Rider(id));
        Assets.Register(CatalogueKeys.GhostBike, Bike);
    }

    private static Node Rider(Characters id)
    {
        Node rider;
        using (MeshBuilder.Coarsely(id == Characters.DravGirl ? AmyShare : RiderShare))
            rider = RiderModels.Build($"Ghost {id}", RiderDesigns.All[id][0]);
        Sheen(rider);

        // The replay sets the root's pose; the rider's own moves are not to be mistaken for a ride. An opponent is often
        // far ahead or behind, and its moves are then not worked out.
        rider.Add(new ClipPlayer { Clips = [] });
        var moves = rider.Require<AnimationReferenceHolder>().mainAnimation;
        moves.DefaultClip = RiderClips.Wait;
        moves.PosesOnlyInView = true;
        var stun = rider.Adopt(Effects.Stun());
        stun.Node.LocalPosition = stunOffset;
        rider.Add(new GhostActionEvent { stunParticleEffect = stun });
        return rider;
    }

    private static Node Bike()
    {
        var design = BikeDesigns.All[Bikes.DravBoyBike] with { Paint = Palette.Cyan, Trim = Palette.White };
        Node bike;
        using (MeshBuilder.Coarsely(BikeShare))
            bike = BikeModels.Build("Ghost bike", design);
        bike.Require<AnimationReferenceHolder>().mainAnimation.PosesOnlyInView = true;

        var nitro = bike.Adopt(Effects.GhostNitro()).Node;
        nitro.LocalPosition = nitroPlace;
        using (MeshBuilder.Coarsely(BikeShare))
        {
            nitro.AddMesh("Canister", Canister());
            nitro.AddMesh("Left jet", Jet(-1));
            nitro.AddMesh("Right jet", Jet(1));
        }

        var glow = EffectMaterials.TyreMark.Copy();
        glow.Tint = Palette.Cyan with { A = 0.8f };
        var trail = new Node("Trail") { LocalPosition = trailPlace };
        trail.Add(new Trail { Material = glow, Width = 0.35f, Lifetime = 0.4f, Endless = true, Enabled = false });
        nitro.AddChild(trail);
        Sheen(bike);
        return bike;
    }

    private static MeshBuilder Canister()
    {
        var mesh = new MeshBuilder();
        mesh.Capsule(new Vector3(0, 0, 0.06f), new Vector3(0, 0, -0.06f), 0.045f, Paint.Shaded(Palette.Blue));
        mesh.Cylinder(new Vector3(0, 0.04f, 0), new Vector3(0, 0.08f, 0), 0.015f, Palette.Silver);
        return mesh;
    }

    private static MeshBuilder Jet(int side)
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(new Vector3(0.05f * side, -0.02f, -0.04f), new Vector3(0.06f * side, -0.03f, -0.12f), 0.014f, Palette.Steel);
        return mesh;
    }

    // Copies of the shared materials, so that the sheen stays on the opponents.
    private static void Sheen(Node model)
    {
        var copies = new Dictionary<Material, Material>();
        foreach (var part in model.GetAllBelow<MeshRenderer>())
        {
            if (!copies.TryGetValue(part.Material, out var sheen))
            {
                sheen = new Material
                {
                    Tint = part.Material.Tint * sheenTint,
                    Texture = part.Material.Texture,
                    Shimmer = SheenStrength,
                    Blend = part.Material.Blend,
                    Lit = part.Material.Lit,
                    Fogged = part.Material.Fogged,
                    Bends = part.Material.Bends,
                    TwoSided = part.Material.TwoSided,
                };
                copies[part.Material] = sheen;
            }

            part.Material = sheen;
        }
    }
}
