// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class KRMsgBox : Component
{
    public static void ShowAdFailedMessage() { }

    public static void Show(string _title, string _message)
    {
    }
}
