/*
 * Receives the changes that REObstacleData announces to its subscribed views. The record stores a
 * value before it calls, so a view can read the new one from the record when the callback carries
 * no argument.
 */
namespace Velorix.Game;

/// <summary>What an obstacle tells its views.</summary>
public interface IREObstacleView
{
    void OnTypeChanged(ZNObstacleType _type);

    void OnScaleChanged(float _scale);

    /// <summary>
    /// Called when either end of the path changes, with the start position both times.
    /// </summary>
    void OnPositionsChanged(Vector3 _startPos);

    void OnRotationsChanged(Vector3 _startRot);

    void OnWrapModeChanged();

    void OnSpeedChanged();

    void OnRotationSpeedChanged();

    void OnActivationDistanceChanged();

    void OnRotationActivationDistanceChanged();

    void OnReactiveShakeDurationChanged();

    void OnReactiveCollapseDurationChanged();

    void OnReactiveToggleChanged();

    void OnAnimationOverrideChanged();

    void OnHitSoundChanged();

    void OnIdleSoundChanged();

    void OnCoinSetCreated(RECoinSetData _coin);

    void OnCoinSetRemoved(RECoinSetData _coin);
}
