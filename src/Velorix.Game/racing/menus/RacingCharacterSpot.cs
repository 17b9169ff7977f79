namespace Velorix.Game;

/// <summary>A place in a race screen's scenery that holds one rider model, with a label for its name.</summary>
/// <remarks>The latest request wins: a model that arrives after another was asked for, or after a clear, is handed back.</remarks>
public class RacingCharacterSpot
{
    private const string PlaceholderName = "Placeholder";

    public required Node spot;
    public required Label namePlate;

    public Node? character;
    public CharacterData.Data? modelData;
    public string charAnimName = "";
    public Action? onCharCreated;

    private object? request;

    public bool IsOccupied => character.Exists();

    /// <summary>Whether the rider takes the girls' poses. Not one does while the player rides the girl in her second costume.</summary>
    public bool IsGirl =>
        modelData?.isGirl == true
        && !(SaveData.CharacterSelected == DravCharacterBikeIds.DravGirl && SaveData.CharacterCostumeSelected == 1);

    public virtual void OccupySpot(RaceResult _placing) => CreateCharacterModel(_placing.charID, _placing.costumeID);

    public void OccupySpot(int _charID, int _costumeID) => CreateCharacterModel(_charID, _costumeID);

    /// <summary>Where the models stand under the spot, so that as their clips pose them they stand on it.</summary>
    protected virtual Vector3 ModelPlace => Vector3.Zero;

    public virtual void CreateCharacterModel(int _charID, int _costumeID)
    {
        modelData = CharacterData.GetDataForID(_charID);
        var model = _charID == DravCharacterBikeIds.Skeleton
            ? CharacterData.GetSkeletonMenuReference()
            : modelData?.CharacterReference(_costumeID);
        Log.Info($"CreateCharacterModel {(DravCharacterBikeIds.Characters)_charID}, {_costumeID}");
        if (model is null)
            return;

        var mine = request = new object();
        AssetReferenceManager.Instance.CreateAsset(model, rider =>
        {
            if (request != mine || !spot.Exists())
            {
                AssetReferenceManager.Instance.DestroyAsset(rider, _andReleaseReference: true);
                return;
            }

            request = null;
            Release(character);
            spot.AddChild(rider);
            rider.LocalPosition = ModelPlace;
            rider.LocalRotation = Quaternion.Identity;
            if (_charID is DravCharacterBikeIds.Footballer or DravCharacterBikeIds.Monkey)
                rider.Get<AdditionalObjectReference>()?.OptionalObject.Active = false;
            character = rider;
            if (charAnimName.Length > 0)
                ClipsOf(rider)?.Play(charAnimName);
            var created = onCharCreated;
            onCharCreated = null;
            created?.Invoke();
        });
    }

    public virtual void PlayCharacterAnim(string _animName)
    {
        charAnimName = _animName;
        ClipsOf(character)?.Play(_animName);
    }

    public virtual void SetNamePlate(string _name, bool _isPlayer)
    {
        namePlate.Text = _name;
        if (_isPlayer)
            namePlate.Color = ColorX.yellow;
    }

    /// <summary>Runs the action once the rider model is there: at once when it already is.</summary>
    public void OnCharacterCreated(Action _action)
    {
        if (!IsOccupied)
        {
            onCharCreated = _action;
            return;
        }

        onCharCreated = null;
        _action();
    }

    public virtual void Clear()
    {
        namePlate.Color = Color.White;
        namePlate.Text = PlaceholderName;
        request = null;
        onCharCreated = null;
        Release(character);
        character = null;
        charAnimName = "";
    }

    /// <summary>The clip player of a rider or bike model, when it has one.</summary>
    protected static ClipPlayer? ClipsOf(Node? model) =>
        model.Exists() && model.Get<AnimationReferenceHolder>() is { mainAnimationObject: var holder } && holder.Exists()
            ? holder.Get<ClipPlayer>()
            : null;

    protected static void Release(Node? model)
    {
        if (model.Exists())
            AssetReferenceManager.Instance.DestroyAsset(model, _andReleaseReference: true);
    }
}
