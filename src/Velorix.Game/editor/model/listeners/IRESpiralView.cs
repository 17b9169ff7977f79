namespace Velorix.Game;

/// <summary>What a spiral tells its views.</summary>
public interface IRESpiralView : IREFormationView
{
    void OnPositionChanged(Vector3 _position);
}
