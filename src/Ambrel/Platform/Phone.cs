namespace Ambrel.Platform;

/// <summary>The services that the host provides to the running app.</summary>
public static partial class Phone
{
    public static Settings Settings => App.Current.Service<Settings>();
    public static IDevice Device => App.Current.Service<IDevice>();
}

public enum Reachability { NotReachable, CarrierData, LocalNetwork }

public interface IDevice
{
    string OperatingSystem { get; }
    string Model { get; }
    string UniqueId { get; }
    Reachability Reachability { get; }

    /// <summary>The Android API level.</summary>
    int ApiLevel { get; }
}
