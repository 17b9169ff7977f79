namespace Velorix.Game;

/// <summary>What a pickup slot tells its views.</summary>
public interface IREPowerupView
{
    void OnTypeChanged(PowerUpType _type);

    void OnSpawnChanceChanged();

    void OnSpawnIdChanged(int _segmentID);

    void OnPositionChanged(Vector3 _location);

    void OnUseGlobalSpawnChanged();

    void OnUseAltPosChanged();
}
