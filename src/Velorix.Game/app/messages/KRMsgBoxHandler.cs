/*
 * Receives the answer once a box is finished or cannot be shown.
 */
namespace Velorix.Game;

public delegate void KRMsgBoxHandler(KRMsgBoxResponse _response);
