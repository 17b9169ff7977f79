namespace Velorix.Game;

/// <summary>What a row of coins or nitro tells its views.</summary>
public interface IRERowView : IREFormationView
{
    void OnCoinSetDataPositionChanged();

    void OnCoinSetDataCurveChanged();

    void OnCoinSetDataLaneOffsetChanged();

    void OnCoinSetDataYOffsetChanged();

    void OnCoinSetDataZOffsetChanged();
}
