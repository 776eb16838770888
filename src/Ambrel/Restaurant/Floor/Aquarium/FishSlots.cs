using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>
/// Which creatures are bought, and which of them swim. Callers know these by the player's data's names
/// (<c>AmbrelUserData.GetFishStatus</c>), which the aquarium lends it from here.
/// </summary>
public static class FishSlots
{
    static readonly KeptRecord<Dictionary<int, FISH_STATUS>> KeptFish = new("saved_list_fishs", encrypted: true);

    static Dictionary<int, FISH_STATUS> fishObjs => KeptFish.Value ?? KeptFish.Hold([]);

    extension(AmbrelUserData)
    {
        public static FISH_STATUS GetFishStatus(int index) => fishObjs.GetValueOrDefault(index,
            index > AmbrelShop.Data.fh_lv + 1 ? FISH_STATUS.UNLOCK : FISH_STATUS.BUYED_TO_FISHING);

        /// <summary>Stores a slot's state, and puts its creature into the tank or takes it out.</summary>
        public static void SaveFishObjs(int index, FISH_STATUS status)
        {
            fishObjs[index] = status;
            KeptFish.Save(fishObjs);
            if (ShopResourcesController.Get is not { } catalogue)
                return;
            foreach (var fish in catalogue.Tank.GetAllBelow<Fish>().Where(fish => fish.level == index + 1))
                fish.Node.Destroy();
            if (status == FISH_STATUS.FISHING)
                catalogue.GetFishObj(index, 1);
        }

        /// <summary>Fills the tank of a new scene.</summary>
        public static void LoadFishObjs()
        {
            foreach (var slot in fishObjs.Where(slot => slot.Value == FISH_STATUS.FISHING))
                ShopResourcesController.Get?.GetFishObj(slot.Key, 1);
        }
    }
}
