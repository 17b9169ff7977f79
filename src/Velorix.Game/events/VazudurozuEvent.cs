// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class VazudurozuEvent : Component
{
    public void ResetTokenListener()
    {
    }
}
