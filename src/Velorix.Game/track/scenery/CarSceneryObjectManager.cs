/*
 * Takes a number of pooled cars in OnConstruct, moves them along X through the cell's centre on
 * each OnUpdate, and hands them back in Release. Release must come before another OnConstruct,
 * which replaces the array without recycling its cars.
 */
namespace Velorix.Game;

/// <summary>Drives evenly spaced cars across a cell, over and over. They are only scenery.</summary>
public sealed class CarSceneryObjectManager : Component
{
    private const float CarSpeed = 0.3f;
    private const float CarHeading = 270;

    public required Node CarMeshModel;

    private CarSceneryObject[] m_CarMeshes = [];
    private Vector3 centre;

    public void OnConstruct(int numCars, StCell cell)
    {
        centre = cell.cellPosition;
        m_CarMeshes = new CarSceneryObject[numCars];
        for (var i = 0; i < numCars; i++)
        {
            var mesh = PoolingManager.Create(CarMeshModel, centre, Quaternion.Euler(0, CarHeading, 0));
            // Four cars start at 0, 0.25, 0.5 and 0.75 of the crossing.
            m_CarMeshes[i] = new CarSceneryObject(mesh) { Speed = CarSpeed, Timer = (float)i / numCars };
        }

        // Spreads the cars out at once; they were all created at the centre.
        OnUpdate();
    }

    public void OnUpdate()
    {
        foreach (var car in m_CarMeshes)
        {
            car.Timer += car.Speed * Time.Delta;
            // Timer 0 is half a tile left of the centre, 0.5 the centre itself.
            car.Mesh.sceneObject.Position = centre + Vector3.Right * (car.Timer * KRTile.Length - KRTile.HalfLength);
            if (car.Timer >= 1)
                car.Timer = 0;
        }
    }

    public void Release()
    {
        foreach (var car in m_CarMeshes)
            PoolingManager.Recycle(car.Mesh);
        m_CarMeshes = [];
    }
}
