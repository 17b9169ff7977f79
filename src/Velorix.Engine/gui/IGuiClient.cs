namespace Velorix.Engine;

/// <summary>Draws its part of the interface, once a frame, through <see cref="Gui"/>.</summary>
public interface IGuiClient
{
    void OnGui();
}
