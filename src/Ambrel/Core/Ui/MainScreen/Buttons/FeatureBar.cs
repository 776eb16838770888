using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>
/// The feature bar as the floors below it know it: the newcomer events show their buttons on it by date. Its controller
/// stands on the top floor and registers here too; outside the restaurant there is none.
/// </summary>
public abstract class FeatureBar : Component
{
    const int SevenDays = 7, TenDays = 10;

    public required Node newerSeven { get; init; }
    public required Node newerTen { get; init; }

    public static FeatureBar? Current => Live.Get<FeatureBar>();

    public void NewUserBtns()
    {
        if (AmbrelUser.User is not { } user)
            return;
        newerSeven.Active = user.newer_tm > 0 && TimeHelper.TM1970() - user.newer_tm < SevenDays;
        newerTen.Active = AmbrelUser.DAY <= TenDays;
    }

    public void InitUI() => NewUserBtns();

    public void ShowNewerSevenButton() => newerSeven.Active = true;
}
