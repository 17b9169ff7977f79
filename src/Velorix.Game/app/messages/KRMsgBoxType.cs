namespace Velorix.Game;

public enum KRMsgBoxType
{
    YesNo,
    Ok,

    /// <summary>A reward with a Get button.</summary>
    Get,
}
