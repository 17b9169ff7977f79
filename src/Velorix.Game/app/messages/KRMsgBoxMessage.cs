namespace Velorix.Game;

/// <summary>One queued message box. The title and text are shown as they are.</summary>
public sealed record KRMsgBoxMessage(string keyTitle, string keyText, KRMsgBoxType msgType, KRMsgBoxHandler? callBack);
