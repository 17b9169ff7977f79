// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class DailyTaskManager : Component
{
    public static DailyTaskManager Instance { get; } = new();
    public bool WordClaimed => true;
    public void SpawnLetter(StCell _cell, Vector3 _pos) { }
    public void KillLetter() { }
}
