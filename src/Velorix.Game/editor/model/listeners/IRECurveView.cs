namespace Velorix.Game;

/// <summary>What a jump curve tells its views.</summary>
public interface IRECurveView : IREFormationView
{
    void OnCoinSetDataPositionChanged();

    void OnJumpTypeChanged();

    void OnFromCenterChanged();
}
