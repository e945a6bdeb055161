namespace Quelmar.Online;

/// <summary>The kinds of failure; those that a server reports have their HTTP status as their value.</summary>
public enum BackendErrorCode
{
    Unreachable = 1,
    TimedOut = 2,
    BadAnswer = 3,
    InvalidRequest = 400,
    NotSignedIn = 401,
    Forbidden = 403,
    NotFound = 404,
    Conflict = 409,
    TooLarge = 413,
    WrongCredentials = 422,
    TooManyAttempts = 429,
    StorageFailure = 500,
}
