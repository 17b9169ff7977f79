using static Velorix.Game.REUtility.JSONParsing;

namespace Velorix.Game;

/// <summary>The editor's record of a pickup slot.</summary>
public sealed class REPowerupData : RERecord<IREPowerupView>
{
    public REPowerupData()
    {
    }

    /// <summary>The alternative position and the two flags are not copied.</summary>
    public REPowerupData(REPowerupData _toCopy)
    {
        PowType = _toCopy.PowType;
        SpawnChance = _toCopy.SpawnChance;
        Position = _toCopy.Position;
        SpawnSegmentID = _toCopy.SpawnSegmentID;
    }

    public REPowerupData(Json _powNode)
    {
        Position = JSONToVec3(_powNode["location"].Text);
        AlternativePosition = _powNode["Alternativelocation"].Text is [_, ..] text ? JSONToVec3(text) : Vector3.Zero;
        SpawnChance = _powNode["chance"].Float;
        SpawnSegmentID = SafeParse(_powNode, "spawnSegmentID", KRPowerupDefinition.AnySegment);
        PowType = ParseEnum<PowerUpType>(_powNode, "type") ?? PowerUpType.Magnet;

        // The slot is kept as a magnet, and the next save writes it so: that is said, as the game leaves such a slot out.
        if (_powNode["type"].Exists && PowType.ToString() != _powNode["type"].Text)
            Log.Warning($"A pickup slot's kind \"{_powNode["type"].Text}\" is no kind of pickup; it reads as a Magnet.");
        UseGlobalChance = SafeParse(_powNode, "UseGlobalChance", true);
        UseAltPosition = SafeParse(_powNode, "UseAlternativePosition", false);
    }

    public PowerUpType PowType { get; set => Change(ref field, value, view => view.OnTypeChanged(value)); }

    /// <summary>In percent.</summary>
    public float SpawnChance { get; set => Change(ref field, value, view => view.OnSpawnChanceChanged()); }

    /// <summary>The only segment in which the slot is used; negative for every segment.</summary>
    public int SpawnSegmentID { get; set => Change(ref field, value, view => view.OnSpawnIdChanged(value)); }

    public Vector3 Position { get; set => Change(ref field, value, view => view.OnPositionChanged(value)); }

    public Vector3 AlternativePosition { get; set => Change(ref field, value, view => view.OnPositionChanged(Position)); }

    public bool UseGlobalChance { get; set => Change(ref field, value, view => view.OnUseGlobalSpawnChanged()); }

    public bool UseAltPosition { get; set => Change(ref field, value, view => view.OnUseAltPosChanged()); }

    public string ConstructJSONString() => new REJsonObject()
        .Text("type", PowType)
        .Text("chance", SpawnChance)
        .Text("spawnSegmentID", SpawnSegmentID)
        .Text("location", Position)
        .Text("UseGlobalChance", UseGlobalChance)
        .Text("UseAlternativePosition", UseAltPosition)
        .Text("Alternativelocation", AlternativePosition)
        .ToString();
}
