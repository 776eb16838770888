/*
 * Gives the seven-day and ten-day dialogs static entry points that show them.
 */
namespace Ambrel.Core;

public sealed partial class UIController
{
    public static void OnNewUserSevenDay() => Rewards.SevenDay.NewUserController.Get.Show();

    public static void OnNewUserTenDay() => Rewards.TenDay.NewUserController.Get.Show();
}
