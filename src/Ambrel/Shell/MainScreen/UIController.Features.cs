using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;

namespace Ambrel.Shell;

// The main screen's ways into the features, and the boosts' grants under the names the screen has always had for them.
public sealed partial class UIController
{
    public const int BoostSeconds = Boosts.BoostSeconds;

    /// <inheritdoc cref="ShopController.Open"/>
    public static void OnShop() => ShopController.Open();

    public static void OnAmbrelUpgrade() => AmbrelUpgradeController.Get.Show();

    public static void OnAuto() => AutoServiceController.Get.Show();

    public static void OnAttractCustomers() => AttractCustomersController.Get.Show();

    public static void OnDoubleIncomeShow() => DoubleIncomeController.Get.Show();

    public static void OnUserInfo() => UserInfoController.Get.Show();

    public static void OnManualShow() => Manual.Get.OnShowManual();

    public static void OnNewUserSevenDay() => Rewards.SevenDay.NewUserController.Get.Show();

    public static void OnNewUserTenDay() => Rewards.TenDay.NewUserController.Get.Show();

    public static void OnPunchIn() => PunchInController.Get.Show();

    public static void OnWithdrawal() => WalletController.Get.Show();

    public static void OnInvite() => InviteExController.Get.Show();

    public static void OnTask() => TaskController.Get.Show();

    public static void OnTest() => TestController.Get.Show();

    /// <summary>Automatic service at once, without a video, for a control that is bound to it.</summary>
    public void OnAutoService() => AutoServiceTask(BoostSeconds);

    /// <inheritdoc cref="Boosts.DoubleIncome"/>
    public void OnDoubleIncome() => Boosts.DoubleIncome();

    /// <inheritdoc cref="Boosts.AutoService"/>
    public void AutoServiceTask(int up_time) => Boosts.AutoService(up_time);

    /// <inheritdoc cref="Boosts.AttractCustomers"/>
    public void AttractCustomersTask() => Boosts.AttractCustomers();
}
