/*
 * Builds the canvas, dispatcher and driver that the UI tests share, with the driver advancing the
 * given host.
 */
namespace Velorix.Tests;

/// <summary>A canvas that takes input, with a driver on it.</summary>
internal sealed class TestCanvas
{
    public TestCanvas(HeadlessHost host)
    {
        Root = Stage.Add(Canvas.Create("Canvas"));
        Dispatcher = Root.Add(new PointerDispatcher());
        Player = new Driver(() => host.Step());
    }

    public RectNode Root { get; }

    public PointerDispatcher Dispatcher { get; }

    public Driver Player { get; }

    /// <summary>
    /// Steps once after adding, so the piece has been through a frame before the test uses it.
    /// </summary>
    public T Show<T>(T piece) where T : IHasRect
    {
        Root.AddChild(piece.RectNode);
        Player.Step();
        return piece;
    }
}
