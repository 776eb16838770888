using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>Tells that a dish needs a better kitchen, and leads to where it is upgraded.</summary>
public sealed class AfterKitchenController : BaseDialogController
{
    public static AfterKitchenController Get => Single<AfterKitchenController>();

    public override void Show()
    {
        base.Show();
        Reveal();
    }

    public void OnDoneClick()
    {
        ShopController.Get?.OnSelectCategory(ShopController.ServicesTab);
        OnClose();
    }

    public override void OnClose() => CloseAlone();
}
