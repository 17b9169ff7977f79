namespace Velorix.Game;

/// <summary>Why a backend request failed. The code is the server's own, and 0 when it gave none.</summary>
public sealed record RequestError(ErrorType Type, string Message, int code = 0)
{
    public static RequestError NetworkError(string _message) => new(ErrorType.NetworkError, _message);

    public static RequestError InputError(string _message) => new(ErrorType.InputError, _message);

    public static RequestError Unauthorized(string _message) => new(ErrorType.Unauthorized, _message);

    public static RequestError NotFound(string _message) => new(ErrorType.NotFound, _message);

    public static RequestError ServerError(string _message) => new(ErrorType.ServerError, _message);
}
