/*
 * Static UI callbacks that open the profile dialog and the manual.
 */
using Ambrel.Account;

namespace Ambrel.Core;

public sealed partial class UIController
{
    public static void OnUserInfo() => UserInfoController.Get.Show();

    public static void OnManualShow() => Manual.Get.OnShowManual();
}
