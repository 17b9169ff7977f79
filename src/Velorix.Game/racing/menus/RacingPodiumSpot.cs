namespace Velorix.Game;

/// <summary>A place on the results podium: the rider, the name and time, and the rosette with its burst and spotlight.</summary>
public sealed class RacingPodiumSpot : RacingCharacterSpot
{
    private const float RosetteGrowTime = 1;
    private const float ShineSpeed = 2;
    private const float ShineCycle = 5;

    private static readonly Wait RosetteRest = Wait.Seconds(1);

    public required Label timePlate;
    public required Node rosette;
    public required Node startburst;
    public required Node spotlight;
    public required RosetteShine rosetteMaterial;
    public bool isFirst;

    public override void OccupySpot(RaceResult _placing)
    {
        CreateCharacterModel(_placing.charID, _placing.costumeID);
        SetCharacter();
    }

    public override void CreateCharacterModel(int _charID, int _costumeID)
    {
        base.CreateCharacterModel(_charID, _costumeID);
        if (!IsOccupied)
            return;
        character!.LocalScale = Vector3.One;
        character.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Puts the rider before the podium's camera and lets it cheer or wait; a model that is still loading, as it is when
    /// the lobby has not shown the same rider, does so when it arrives, so that no place stands empty.
    /// </summary>
    public void SetCharacter() => OnCharacterCreated(() =>
    {
        character!.SetLayerRecursively(Layers.RenderTextures);
        PlayCharacterAnim(isFirst ? "TrophyLift" : "Idle");
    });

    public override void PlayCharacterAnim(string _animName)
    {
        base.PlayCharacterAnim(_animName);
        if (!isFirst && modelData?.characterId == DravCharacterBikeIds.Monkey && IsOccupied)
            character!.Get<AdditionalObjectReference>()?.OptionalObject.Active = true;
    }

    public void SetNamePlate(RaceResult _result, bool _isDNF)
    {
        var isPlayer = _result.charID == SaveData.CharacterSelected;
        namePlate.Text = _result.name;
        if (isPlayer)
            namePlate.Color = ColorX.yellow;
        if (!isFirst && isPlayer)
            spotlight.Active = true;
        timePlate.Text = _isDNF ? "DNF" : TimeText(_result.time);
    }

    /// <summary>A time as minutes, seconds and milliseconds, rounded to the millisecond first.</summary>
    public static string TimeText(float _seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(_seconds * 1000.0));
        return $"{(int)time.TotalMinutes:0}:{time.Seconds:00}:{time.Milliseconds:000}";
    }

    public IEnumerator ShowRosette(int _charID)
    {
        KRIEnumUtility.Instance.TweenScale(rosette, RosetteGrowTime, Vector3.One);
        if (_charID == SaveData.CharacterSelected)
        {
            startburst.Active = true;
            rosetteMaterial.OutlineAlpha = 1;
            KRIEnumUtility.Instance.StartRoutine(Shine());
        }

        yield return RosetteRest;
    }

    public override void Clear()
    {
        base.Clear();
        rosette.LocalScale = Vector3.Zero;
        startburst.Active = false;
        spotlight.Active = false;
        rosetteMaterial.OutlineAlpha = 0;
        rosetteMaterial.ShineLocation = 0;
    }

    // The streak sweeps across in half a second and rests for two, for as long as the burst is shown.
    private IEnumerator Shine()
    {
        var t = 0f;
        while (startburst.Exists() && startburst.ActiveInScene)
        {
            t += ShineSpeed * Time.Delta;
            rosetteMaterial.ShineLocation = Maths.Clamp01(t);
            if (t > ShineCycle)
                t = 0;
            yield return Wait.EndOfFrame;
        }
    }
}
