namespace Velorix.Game;

/// <summary>A lane of the race lobby: a rider on a bike, a burst as an opponent appears, and a name panel that drops in.</summary>
public sealed class RacingLaneSpot : RacingCharacterSpot
{
    private const float NameplateSlideTime = 0.5f;
    private const float OffsetTolerance = 1e-5f;

    private static readonly Vector2 nameplateShown = new(0, -60);
    // The player's rider waits a little nearer the camera than the rivals, on its own lane: our riders stand on the middle
    // of their bikes, so no sideways shift is needed to put one under its name.
    private static readonly Vector3 girlPlayerOffset = new(0, 0, 0.2f);
    private static readonly Vector3 boyPlayerOffset = new(0, 0, 0.475f);

    public required ParticleEmitter spawnParticle;
    public required RectNode nameplatePanel;

    public Node? bike;
    public string bikeAnimName = "";

    private object? bikeRequest;

    private static ClipPlayer? BikeClipsOf(Node? bike) => ClipsOf(bike);

    /// <summary>The waiting clips step a rider and its bike aside, as for two riders offered together: here, back.</summary>
    protected override Vector3 ModelPlace => new(IsGirl ? WaitingPose.SideStep : -WaitingPose.SideStep, 0, 0);

    public void OccupyPlayerSpot()
    {
        spot.Active = true;
        CreateCharacterModel(SaveData.CharacterSelected, SaveData.CharacterCostumeSelected);
        CreateBikeModel(SaveData.BikeSelected);
        SetCharacter(IsGirl ? girlPlayerOffset : boyPlayerOffset);
    }

    public void OccupyNpcSpot(int _charID)
    {
        spot.Active = true;
        CreateCharacterModel(_charID, 0);
        CreateBikeModel(0);
        SetCharacter(Vector3.Zero);
        spawnParticle.Play();
    }

    public void CreateBikeModel(int _bikeId)
    {
        Release(bike);
        bike = null;
        if (BikeData.GetDataForID(_bikeId) is not { } data)
            return;

        var mine = bikeRequest = new object();
        AssetReferenceManager.Instance.CreateAsset(data.BikeReference, model =>
        {
            if (bikeRequest != mine || !spot.Exists())
            {
                AssetReferenceManager.Instance.DestroyAsset(model, _andReleaseReference: true);
                return;
            }

            bikeRequest = null;
            bike = model;
            spot.AddChild(model);
            model.LocalPosition = ModelPlace;
            model.LocalRotation = Quaternion.Identity;
            model.Get<BikeTrailDisabler>()?.TrailsSetActive(false);
            if (bikeAnimName.Length > 0)
                BikeClipsOf(model)?.Play(bikeAnimName);
            OnCharacterCreated(() =>
            {
                if (bike.Exists() && character.Exists())
                    bike.SetParent(character, keepWorldPose: true);
            });
        });
    }

    /// <summary>Moves the spot by the offset, unless it is none, and lets the rider wait on the bike.</summary>
    public void SetCharacter(Vector3 _offset)
    {
        var isZero = MathF.Abs(_offset.X) < OffsetTolerance && MathF.Abs(_offset.Y) < OffsetTolerance
            && MathF.Abs(_offset.Z) < OffsetTolerance;
        if (!isZero)
            spot.LocalPosition = _offset;
        PlayCharacterAnim(IsGirl ? "SelectIdleGirl" : "SelectIdleBoy");
    }

    /// <summary>The rider waits; the name is the bike's clip, which differs for boys and girls.</summary>
    public override void PlayCharacterAnim(string _bikeAnimName)
    {
        base.PlayCharacterAnim("SelectIdle");
        bikeAnimName = _bikeAnimName;
        if (BikeClipsOf(bike) is { } clips)
        {
            Log.Info($"Bike anim name = {_bikeAnimName}");
            clips.Play(_bikeAnimName);
        }
    }

    /// <summary>Rides off the lane.</summary>
    public void PlayRideAnim()
    {
        base.PlayCharacterAnim("SelectNo");
        bikeAnimName = IsGirl ? "SelectNoGirl" : "SelectNoBoy";
        BikeClipsOf(bike)?.Play(bikeAnimName);
    }

    public override void SetNamePlate(string _name, bool _isPlayer)
    {
        base.SetNamePlate(_name, _isPlayer);
        ShowNameplate();
    }

    public void ShowNameplate() => KRIEnumUtility.Instance.TweenPositionAnchored(nameplatePanel, NameplateSlideTime, nameplateShown);

    public void HideNameplate(bool _animated)
    {
        if (_animated)
            KRIEnumUtility.Instance.TweenPositionAnchored(nameplatePanel, NameplateSlideTime, Vector2.Zero);
        else
            nameplatePanel.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Empties the lane. Its position stays where a player's rider put it; only scale and turn are reset.</summary>
    public override void Clear()
    {
        spot.Active = false;
        base.Clear();
        bikeRequest = null;
        Release(bike);
        bike = null;
        bikeAnimName = "";
        spot.LocalScale = Vector3.One;
        spot.LocalRotation = Quaternion.Identity;
        HideNameplate(false);
    }
}
