namespace Velorix.Game;

/// <summary>One of the cars that cross a cell.</summary>
public sealed class CarSceneryObject(KRManagedObject mesh)
{
    public readonly KRManagedObject Mesh = mesh;

    /// <summary>Crossings a second.</summary>
    public float Speed = 1;

    /// <summary>How far across the cell the car is, 0 to 1.</summary>
    public float Timer;
}
