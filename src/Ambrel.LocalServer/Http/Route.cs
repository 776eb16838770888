namespace Ambrel.LocalServer.Http;

/// <summary>One API path. Its handler returns an object with the reply's own fields, or throws a <see cref="Refusal"/>.</summary>
sealed record Route(Func<Call, object> Handle)
{
    public bool NeedsSession { get; init; } = true;

    /// <summary>Which requests, when re-sent, get their first answer instead of being handled again.</summary>
    public Predicate<Form>? BookedOnce { get; init; }

    /// <summary>Fields that the game leaves out of the form when it has no value, but still signs as empty.</summary>
    public IReadOnlyList<string> SignedWhenAbsent { get; init; } = [];
}
