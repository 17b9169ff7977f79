/*
 * Registers sprites that render the rider and bike models, and gathers them into the list of
 * SpriteData for the menus. Portrait and Picture wrap a function that supplies the posed model, so
 * nothing is built at registration. Register must run before All, which requires the sprites by
 * the same keys.
 */
namespace Velorix.Content;

/// <summary>The menus' pictures of riders and bikes, rendered from the models when first shown.</summary>
public static class RiderPictures
{
    private const int PortraitSize = 256;
    private const int FullSize = 512;

    private static readonly Bounds headAndShoulders = Bounds.Around(new Vector3(0, 0.85f, 0), new Vector3(0.5f, 0.56f, 0.1f));

    public static string FullBody(int id, int costume) => $"figures/{id}/{costume}";

    public static string Bike(int id) => $"bike-pictures/{id}";

    public static void Register()
    {
        foreach (var (id, costumes) in RiderDesigns.All)
        {
            foreach (var (costume, _) in costumes.Index())
            {
                // Declared inside the loop, so each pair of lambdas captures its own key.
                var model = CatalogueKeys.Rider((int)id, costume);
                Assets.Register(CatalogueKeys.Portrait((int)id, costume), () => Portrait(model));
                Assets.Register(FullBody((int)id, costume), () => Picture(() => Standing(model), new Vector3(0.35f, 0.15f, 1)));
            }
        }

        foreach (var id in BikeDesigns.All.Keys.Select(bike => (int)bike))
            Assets.Register(Bike(id), () =>
                Picture(() => Assets.Require<Node>(CatalogueKeys.Bike(id)), new Vector3(1, 0.2f, 0.45f)));
    }

    /// <summary>
    /// Costume 0 becomes the main sprite and the rest the outfits, so a rider with one costume gets
    /// an empty outfit list. Each rider needs at least one costume, or Range would throw on a
    /// negative count.
    /// </summary>
    public static List<SpriteData> All()
    {
        // Throws if two entries share a characterId. A rider missing from the list falls back to
        // bike -1.
        var bikes = CharacterData.Instance.characterDataList.ToDictionary(rider => rider.characterId, rider => rider.bikeID);
        return
        [
            .. RiderDesigns.All.Select(rider => new SpriteData
            {
                charID = rider.Key,
                charSprite = Of((int)rider.Key, 0),
                charOutfitSprite =
                [
                    .. Enumerable.Range(1, rider.Value.Length - 1).Select(costume => Of((int)rider.Key, costume)),
                ],
                bikeSprite = Assets.Load<Sprite>(Bike(bikes.GetValueOrDefault((int)rider.Key, -1))),
            }),
        ];
    }

    private static CharSprite Of(int id, int costume) =>
        new(Assets.Require<Sprite>(FullBody(id, costume)), Assets.Require<Sprite>(CatalogueKeys.Portrait(id, costume)));

    /// <summary>
    /// The fixed subject gives portraits a common framing, whatever the rider's size.
    /// </summary>
    private static Sprite Portrait(string model) => new(new ModelPicture(PortraitSize, PortraitSize, () => Sitter(model))
    {
        From = new(0.3f, 0.05f, 1),
        Subject = headAndShoulders,
    });

    private static Sprite Picture(Func<Node> model, Vector3 from) =>
        new(new ModelPicture(FullSize, FullSize, model) { From = from });

    // A rider with a tall hat is shrunk toward the foot of the picture until the hat is in it.
    private static Node Sitter(string path)
    {
        var model = Standing(path);
        var foot = headAndShoulders.Min.Y;
        var scale = MathF.Min(1, headAndShoulders.Size.Y / (ModelPicture.BoundsOf(model).Max.Y - foot));
        // Scaling alone would move the foot line, so the shift puts it back: at a scale of 0.8 it
        // lands at 0.8 * foot + 0.2 * foot. The top of the hat then meets the top of the frame.
        model.SetLocalPose(Vector3.Up * (foot * (1 - scale)), Quaternion.Identity, new Vector3(scale));
        return model;
    }

    private static Node Standing(string path)
    {
        // Poses a clone, so that the idle pose is not left on the required node.
        var model = Assets.Require<Node>(path).Clone();
        var player = model.Require<AnimationReferenceHolder>().mainAnimation;
        player.Play(MenuMotions.Idle);
        // Applies the pose at once, since Sitter measures the model straight after.
        player.Sample();
        return model;
    }
}
