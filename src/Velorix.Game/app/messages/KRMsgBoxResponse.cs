/*
 * Lists the answers that a message box hands to its callback.
 */
namespace Velorix.Game;

public enum KRMsgBoxResponse
{
    Yes,
    No,
    Ok,
}
