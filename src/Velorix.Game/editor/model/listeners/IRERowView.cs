namespace Velorix.Game;

/// <summary>What a row of coins or nitro tells its views.</summary>
public interface IRERowView : IREFormationView
{
    void OnPositionChanged();

    void OnCurveChanged();

    void OnLaneOffsetChanged();

    void OnYOffsetChanged();

    void OnZOffsetChanged();
}
