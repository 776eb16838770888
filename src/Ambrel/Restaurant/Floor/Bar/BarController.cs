/*
 * Runs a routine that adds income to AmbrelUserData.Earnings about once a second, capped at the
 * bar level's capacity, and redraws the bubble over the bar. OnCreate restores the stored amount
 * before OnBegin starts the routine. A tap opens the dialog that collects the till, sets Earnings
 * to 0 and calls Redraw.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>Gathers what the tables and decorations earn, second by second, up to what the bar's till holds.</summary>
public sealed class BarController : Component
{
    const float FirstPassSeconds = 3;

    /// <summary>The bubble over the bar, and the amount in it.</summary>
    public required Node dialog { get; init; }
    public required Label upIncome { get; init; }

    public static BarController? Get => Live.Get<BarController>();

    /// <inheritdoc cref="AppController.SecondsAway"/>
    public static float offline_earning_time
    {
        get => AppController.SecondsAway;
        set => AppController.SecondsAway = value;
    }

    public static float Capacity => AmbrelUserData.GetServiceBar(AmbrelShop.Data.bar_lv).gold;

    public static float EarningsPerSecond => BellController.GetEarnings() + BoardController.GetEarnings()
        + ClockController.GetEarnings() + CoralController.GetEarnings() + MatController.GetEarnings()
        + PotController.GetEarnings() + WealthController.GetEarnings() + TablesController.GetEarnings();

    public static void OnClick() => TopUpIncomeController.Get.Show();

    public void Redraw()
    {
        dialog.Active = AmbrelUserData.Earnings > 0;
        upIncome.Text = Numbers.N0(AmbrelUserData.Earnings);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        AmbrelUserData.Earnings = Prefs.Encrypted.GetFloat(AmbrelUserData.EarningsKey);
        Redraw();
    }

    protected override void OnBegin() => StartRoutine(Earn());

    IEnumerator<Wait> Earn()
    {
        yield return Wait.Seconds(FirstPassSeconds);
        while (true)
        {
            // Without a user nothing is earned and the time away is left uncleared, so it is still
            // paid once a user is there.
            if (AmbrelUser.User != null)
            {
                // An absence is paid in one pass: at 5 a second, 600 seconds away add 3000, as far
                // as Capacity allows.
                var seconds = offline_earning_time > 0 ? offline_earning_time : 1;
                // Cleared so that the next pass counts one second and does not pay the absence
                // again.
                offline_earning_time = 0;
                AmbrelUserData.Earnings = Math.Min(AmbrelUserData.Earnings + EarningsPerSecond * seconds, Capacity);
                Redraw();
            }
            yield return Wait.Seconds(1);
        }
    }
}
