/*
 * Opens the dialog that belongs to a bottom button: OnBegin binds OnButtonClick to the Button on
 * the same node, and type picks the dialog.
 */
using Ambrel.Core;
using Ambrel.Restaurant;

namespace Ambrel.Shell;

public enum MAIN_BUTTON_TYPE { UPGRADE, ATTRACT_CUSTOMERS, AUTO_SERVICE }

/// <summary>One of the three buttons at the bottom of the main screen.</summary>
public sealed class MainButton : Component
{
    public required MAIN_BUTTON_TYPE type { get; init; }

    public void OnButtonClick()
    {
        AudioController.PlayButton();
        switch (type)
        {
            case MAIN_BUTTON_TYPE.UPGRADE: ShopController.Open(); break;
            case MAIN_BUTTON_TYPE.ATTRACT_CUSTOMERS: AttractCustomersController.Get.Show(); break;
            case MAIN_BUTTON_TYPE.AUTO_SERVICE: AutoServiceController.Get.Show(); break;
        }
    }

    public void PlayAnim()
    {
        Active = true;
        Node.Squash(new(1.1f, 0.9f), new(0.9f, 1.2f));
    }

    /// <summary>
    /// The node must already carry a Button, or this throws; ButtonsTemplate adds MainButton to the
    /// node of a finished one.
    /// </summary>
    protected override void OnBegin() => Node.Get<Button>()!.OnClick(OnButtonClick);
}
