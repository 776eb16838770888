namespace Ambrel.Platform;

/// <summary>What differs from one deployment to the next. The shipped values are in the host's settings.json.</summary>
public sealed record Settings
{
    /// <summary>The API base addresses, each ending in "/api/". The game is handed exactly four.</summary>
    public string[] BaseAddresses { get; init; } = [];

    /// <summary>No analytics are sent while the base address in use contains this.</summary>
    public string DevelopmentHost { get; init; } = "";

    /// <summary>Signs requests until the host activity has handed over its key.</summary>
    public string ClientKey { get; init; } = "";

    // Page addresses: absolute, or relative to the first base address.
    public string UserAgreement { get; init; } = "";
    public string PrivacyPolicy { get; init; } = "";
    public string ActivityPage { get; init; } = "";
    public string QqGroupPage { get; init; } = "";

    /// <summary>The official group's number, shown when the remote configuration names none.</summary>
    public string QqGroup { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    /// <summary>The ids of the built-in GroMore slots: two splash, two interstitial, five rewarded.</summary>
    public string[] GroMoreSlots { get; init; } = [];

    /// <summary>The ids of the built-in TopOn placements: one interstitial, two rewarded.</summary>
    public string[] TopOnPlacements { get; init; } = [];

    // Where a rewarded video is loaded from before the server has named a slot.
    public string GroMoreRewardSlot { get; init; } = "";
    public string TopOnRewardPlacement { get; init; } = "";

    // The source of the splash ad when GroMore has none.
    public string SplashFallbackAppId { get; init; } = "";
    public string SplashFallbackSlotId { get; init; } = "";

    public string TopOnAppId { get; init; } = "";
    public string TopOnAppKey { get; init; } = "";
    public Dictionary<string, string> TopOnCustomMap { get; init; } = [];
}
