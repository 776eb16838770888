using Ambrel.Core;
using Ambrel.Restaurant;

namespace Ambrel.Rewards;

/// <summary>The running line, which the catalogue keeps as its <c>flashObj</c> and hands out by the catalogue's name.</summary>
public static class FlashTemplate
{
    extension(ShopResourcesController)
    {
        /// <summary>A new running line; null outside the restaurant.</summary>
        public static FlashView? GetFlashView() =>
            ShopResourcesController.Get is { } catalogue ? Templates.Create(catalogue.flashObj).Get<FlashView>() : null;
    }

    [Template(nameof(FlashView))]
    public static Node Build()
    {
        var root = new Node(nameof(FlashView)).Sized(760, 60);
        var (_, line) = root.Amount("megaphone", "", 32, 760, Color.White);
        return root.Add(new FlashView { info = line.Verbatim() }).Node;
    }
}
