using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Shell;

/// <summary>What follows a login, which the app controller below asks for.</summary>
public static class AfterLogin
{
    /// <summary>Fetches the player's records after a login, or for a stored session. Nothing waits for the replies.</summary>
    public static void FetchRecords(bool isNew)
    {
        if (isNew)
        {
            AppConfig.Get();
            TasksData.Get();
            AmbrelShop.Get();
            MenusData.Get();
            return;
        }
        AmbrelUserHttpHelper.UserSync(_ =>
        {
            Device.Security();
            AppConfig.Get();
            MenusData.Get();
            TasksData.Get();
            AmbrelShop.Get();
        });
    }
}
