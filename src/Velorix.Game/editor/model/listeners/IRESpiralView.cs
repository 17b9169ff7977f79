namespace Velorix.Game;

/// <summary>What a spiral tells its views.</summary>
public interface IRESpiralView : IREFormationView
{
    void OnCoinSpiralDataPositionChanged(Vector3 _position);
}
