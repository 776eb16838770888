/*
 * Forwards two requests of the UI to their dialogs' Show.
 */
using Ambrel.Rewards;

namespace Ambrel.Core;

public sealed partial class UIController
{
    public static void OnWithdrawal() => WalletController.Get.Show();

    public static void OnInvite() => InviteExController.Get.Show();
}
