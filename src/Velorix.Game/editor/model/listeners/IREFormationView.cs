namespace Velorix.Game;

/// <summary>Shows a formation as one marker for each pickup.</summary>
public interface IREFormationView
{
    /// <summary>Whether the markers are in the scene.</summary>
    bool IsShown { get; }

    void RemoveFromScene();

    void AddToScene(Node? _parent, Vector3 _position);
}
