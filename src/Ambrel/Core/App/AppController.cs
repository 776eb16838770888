namespace Ambrel.Core;

/// <summary>The one app-wide controller. It is made with the first scene and outlives every other.</summary>
public sealed partial class AppController : BaseController
{
    public static AppController? instance => Live.Get<AppController>();

    protected override void OnCreate()
    {
        Live.Register(this);
        Node.SurvivesScenes = true;
    }

    protected override void OnUpdate()
    {
        if (Input.Current.BackPressed && !BaseDialogController.OnExitDialog())
            AppQuitController.Get.Show();
    }
}
