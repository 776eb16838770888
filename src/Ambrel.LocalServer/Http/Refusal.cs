namespace Ambrel.LocalServer.Http;

/// <summary>Ends a request with a negative error code and undoes whatever it changed. The reason is for the player.</summary>
sealed class Refusal(string reason, int code = -1) : Exception(reason)
{
    public int Code { get; } = code;
}
