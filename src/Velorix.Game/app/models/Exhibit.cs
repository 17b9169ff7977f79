namespace Velorix.Game;

/// <summary>A model as posed on a <see cref="ModelStand"/>, whose camera looks along +z, and the clip that it plays.</summary>
public sealed record Exhibit(AssetReference Model, string Clip)
{
    public static readonly Vector3 FacingViewer = new(0, 180, 0);

    public Vector3 Position { get; init; }

    public Vector3 Euler { get; init; } = FacingViewer;

    public float Scale { get; init; } = 1;

    /// <summary>A rider on foot. The skeleton has a model of his own for the menus.</summary>
    public static Exhibit Rider(int id, int costume, string clip) => new(
        id == DravCharacterBikeIds.Skeleton
            ? CharacterData.GetSkeletonMenuReference()
            : CharacterData.Require(id).CharacterReference(costume),
        clip);

    /// <summary>A parked bike, seen from the side and a little from the front.</summary>
    public static Exhibit Bike(int id, string clip) =>
        new(BikeData.Require(id).BikeReference, clip) { Position = new(-0.06f, 0, 0), Euler = new(0, 112, 0) };
}
