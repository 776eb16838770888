namespace Ambrel.LocalServer.Ads;

/// <summary>Percentages are decimals, so that many small steps land exactly on the thresholds.</summary>
sealed class ActivenessState
{
    /// <summary>0 until the player activates the rebate.</summary>
    public decimal Overall { get; set; }
    public decimal[] Stages { get; init; } = new decimal[4];
    public bool[] Paid { get; init; } = new bool[4];
}
