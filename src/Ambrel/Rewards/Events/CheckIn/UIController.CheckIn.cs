/*
 * Opens the check-in dialog, whose Show also requests tiers and state.
 */
using Ambrel.Rewards;

namespace Ambrel.Core;

public sealed partial class UIController
{
    public static void OnPunchIn() => PunchInController.Get.Show();
}
