/*
 * Lays the dishes, furniture and creatures out as three grids drawn over a running game, which is
 * needed only for its loaded resources and its overlay. Play turns each group into pairs of
 * picture and name, and Sheet draws, pictures and removes one grid at a time.
 */
using Ambrel.Core;
using Ambrel.Restaurant;

namespace Ambrel.Workbench;

/// <summary>Contact sheets of the catalogue: every picture with its name.</summary>
sealed class CatalogueTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        var all = ShopResourcesController.Current;
        Item[][] furniture = [all.tables, all.coral, all.boards, all.clocks, all.pots, all.mats, all.wealths, all.bells];
        Sheet("dishes", 6, [.. all.menus.Select(dish => (dish.icon, dish.name))]);
        // Goes level by level through the eight kinds, giving 80 entries, so with 8 columns each
        // row is one level. Each array needs at least ten items.
        Sheet("furniture", 8, [.. Enumerable.Range(0, 10).SelectMany(lv => furniture, (lv, of) => (of[lv].icon, of[lv].name))]);
        Sheet("creatures", 3, [.. all.fishs.Select(fish => (fish.icon, fish.name))]);

        void Sheet(string name, int columns, (Picture? Picture, string Name)[] entries)
        {
            var sheet = App.Current.Overlay.Shape(Screen.Width, Screen.Height, Theme.Sand, 0).Node;
            // Whole-number division gives the rows, 80 / 8 = 10, so entries should fill their last
            // row.
            var size = Screen.Size / new Vector2(columns, entries.Length / columns);
            foreach (var (i, entry) in entries.Index())
            {
                // With 8 columns, entry 13 lands in column 5 of row 1; y is negated to go down the
                // sheet.
                var cell = sheet.Child("Cell", size.X, size.Y).At(Anchor.TopLeft, i % columns * size.X, -(i / columns) * size.Y);
                cell.Art(null, size.X - 12, size.Y - 50).At(0, 18).Picture = entry.Picture;
                cell.Text(entry.Name, 26, size.X - 6).At(Anchor.Bottom, 0, 6);
            }
            tour.Shoot(game, $"Catalogue-{name}", afterSeconds: 0);
            sheet.Destroy();
        }
    }
}
