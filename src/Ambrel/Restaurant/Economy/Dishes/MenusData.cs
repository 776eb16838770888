using Ambrel.Core;
using Ambrel.Server;
using static Ambrel.Restaurant.MENU_STATUS;

namespace Ambrel.Restaurant;

/// <summary>The server's dish list, and the catalogue of which dishes are unlocked, bought and upgraded.</summary>
public sealed class MenusData : BaseModel, IBoundedRecord
{
    public const int Dishes = ItemKinds.Dishes;
    const int DishesPerKitchenLevel = 6;

    static readonly KeptRecord<Dictionary<int, MENU_STATUS>> KeptMap = new("saved_list_menus", encrypted: true);
    static readonly KeptRecord<List<MenuData>> KeptServerList = new("saved_list_menus_servicer", encrypted: true);

    public List<MenuData> menus = [];

    sealed class State
    {
        public readonly List<MenuData> buyedMenuDatas = [];

        /// <summary>How many dishes were unlocked at the last rebuild.</summary>
        public int menu_lv;
    }

    static State Own => PlayerState.Of<State>();

    static Dictionary<int, MENU_STATUS> menusCache => KeptMap.Value ?? KeptMap.Hold([]);

    /// <summary>Each entry names a dish of the menu, in one of its states.</summary>
    public bool IsWithinBounds() => menus.TrueForAll(entry => entry.no is >= 0 and < Dishes && Enum.IsDefined(entry.status));

    /// <summary>Unlocks the dishes that the kitchen's level allows.</summary>
    public static void ResetMenus()
    {
        if (AmbrelUser.User == null)
            return;
        var unlocked = Math.Clamp(AmbrelShop.Kitchen_Lv + 1, 1, Dishes / DishesPerKitchenLevel) * DishesPerKitchenLevel;
        if (menusCache.Count >= unlocked)
            return;
        for (var dish = 0; dish < unlocked; dish++)
            menusCache.TryAdd(dish, WAIT_FOR_BUY);
        if (menusCache[0] == UNLOCK)
            menusCache[0] = BUYED_FOR_UP;
        UpdateMenuStatus(KeptServerList.Value);
        Own.menu_lv = unlocked;
        GetUnLockMenus();
    }

    /// <summary>Told once the server's list has been applied, so that what shows the dishes shows it.</summary>
    public static readonly Message Fetched = new("DishesFetched");

    /// <summary>Fetches and applies the server's list; the callback gets null for a refusal.</summary>
    public static void Get(Action<MenusData?>? callback = null) =>
        AmbrelUserHttpHelper.Post<MenusData>("menus/get", null, reply =>
        {
            if (reply != null)
            {
                AmbrelUserHelper.MenusSync = 1;
                UpdateMenuStatus(reply.menus);
                App.Current.Tell(Fetched);
            }
            callback?.Invoke(reply);
        });

    /// <summary>Applies a server list. Dishes above the kitchen's level wait in the stored list until it gets there.</summary>
    public static void UpdateMenuStatus(List<MenuData>? list)
    {
        if (list is not { Count: > 0 })
            return;
        var map = FilledMap();
        foreach (var entry in list.Where(entry => map.ContainsKey(entry.no)))
            map[entry.no] = entry.status;
        Save(list);
    }

    /// <summary>
    /// Records a purchase or an upgrade that the server has accepted. The count of dishes bought is the shop record's,
    /// and is raised only in the record that was there when the payment was sent: one that came meanwhile may hold the
    /// purchase, and the server's own follows. Without <paramref name="shopThen"/>, the record as it stands.
    /// </summary>
    public static void UpdateMenuStatus(int dish, MENU_STATUS status, AmbrelShop? shopThen = null)
    {
        if (!FilledMap().ContainsKey(dish))
            return;
        menusCache[dish] = status;
        // The stored list is applied again at the next kitchen upgrade, so it has to know too.
        var list = KeptServerList.Value ?? [];
        list.RemoveAll(entry => entry.no == dish);
        Save([.. list, new MenuData(dish, status) { no = dish }]);
        if (status == BUYED_FOR_UP && ReferenceEquals(AmbrelShop.Data, shopThen ?? AmbrelShop.Data))
            AmbrelShop.TASK_MENUS = 1;
    }

    /// <summary>Dish 0 is always at least bought.</summary>
    public static MENU_STATUS GetMenuStatus(int dish)
    {
        var map = FilledMap();
        var status = map.GetValueOrDefault(dish);
        if (dish == 0 && status is (UNLOCK or WAIT_FOR_BUY))
            return map.ContainsKey(0) ? map[0] = BUYED_FOR_UP : BUYED_FOR_UP;
        return status == UNLOCK && dish < Own.menu_lv ? WAIT_FOR_BUY : status;
    }

    /// <summary>Rebuilds the list of bought dishes, which is never empty.</summary>
    public static IReadOnlyList<MenuData> GetUnLockMenus()
    {
        var (map, bought) = (FilledMap(), Own.buyedMenuDatas);
        bought.Clear();
        for (var dish = 0; dish < Math.Min(map.Count, Dishes); dish++)
            if (map.GetValueOrDefault(dish) is BUYED_FOR_UP or BUYED_FULL)
                bought.Add(new MenuData(dish, map[dish]));
        if (bought.Count == 0)
            bought.Add(new MenuData(0, BUYED_FOR_UP));
        return bought;
    }

    /// <summary>The dish of the next plate.</summary>
    public static MenuData GetRandomMenu() => Chance.Pick(Own.buyedMenuDatas.Count > 0 ? Own.buyedMenuDatas : GetUnLockMenus());

    static Dictionary<int, MENU_STATUS> FilledMap()
    {
        if (menusCache.Count == 0)
            ResetMenus();
        return menusCache;
    }

    static void Save(List<MenuData> serverList)
    {
        KeptMap.Save(menusCache);
        KeptServerList.Save(serverList);
        GetUnLockMenus();
    }
}
