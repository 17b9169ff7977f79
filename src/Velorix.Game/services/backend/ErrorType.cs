namespace Velorix.Game;

/// <summary>The kinds of failure of a backend request.</summary>
public enum ErrorType
{
    NetworkError,
    InputError,
    Unauthorized,
    NotFound,
    ServerError,
}
