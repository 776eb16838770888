namespace Ambrel.Rewards;

/// <summary>The panel that invites the player over to the seven-day event.</summary>
public sealed class CongratulationController : Component
{
    public static void OnParticipation() => SevenDay.NewUserController.Get.Show();

    public void OnCloseClick() => Active = false;
}
