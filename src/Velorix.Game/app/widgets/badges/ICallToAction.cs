namespace Velorix.Game;

/// <summary>Something that has things waiting for the player to claim.</summary>
public interface ICallToAction
{
    int CallsToAction { get; }
}
