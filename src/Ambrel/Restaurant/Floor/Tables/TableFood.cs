using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

public enum TableFoodStatus { Free, Open, Eating }

/// <summary>A seat's order. It shows only while it waits for the tap that serves it.</summary>
public sealed class TableFood : Component
{
    const float AutoServeSeconds = 1;

    bool _left;
    Customer? _customer;
    float _time, _gold, _cash;
    MenuInfo? menuInfo;

    public required Sprite food { get; init; }
    public TableFoodStatus foodStatus { get; private set; }

    Table table => Node.GetAbove<Table>()!;

    public void Open(Customer customer, bool left)
    {
        (foodStatus, _customer, _left) = (TableFoodStatus.Open, customer, left);
        Active = true;
        LoadData();
    }

    /// <summary>Picks one of the bought dishes, and works out what the meal takes and brings.</summary>
    public void LoadData()
    {
        var dish = MenusData.GetRandomMenu();
        var row = AmbrelUserData.GetMenuItemPrice(dish.id);
        var best = dish.status != MENU_STATUS.BUYED_FOR_UP;
        var (seconds, gold, price) = best ? (row.upg_tm, row.upg_gold, row.upg_price) : (row.tm, row.gold, row.price);
        (_time, _gold, _cash) = (seconds - seconds * AmbrelShop.EatUpSpeed(), gold, Chance.Range(400, 800));
        menuInfo = ShopResourcesController.Current.GetMenu(dish.id)!;
        (menuInfo.best, menuInfo.price, food.Picture) = (best, price, menuInfo.icon);
        if (AmbrelUser.autoService)
            Timer.Schedule(this, AutoServeSeconds, OnStartEat);
    }

    /// <summary>Serves the order, if one waits.</summary>
    public void OnStartEat()
    {
        if (foodStatus != TableFoodStatus.Open)
            return;
        foodStatus = TableFoodStatus.Eating;
        table.OnServeFood(food.Picture, _time, _left);
        Active = false;
    }

    /// <summary>Lets the guest eat, and then leave and pay.</summary>
    public void Eat()
    {
        if (_customer is not { Status: not CUSTOMER_STATUS.EATING } guest)
            return;
        guest.PlayEat(menuInfo, 1);
        Timer.Schedule(table, _time, () =>
        {
            (foodStatus, _customer) = (TableFoodStatus.Free, null);
            guest.GoHome();
            table.OnEatingEnd((int)_cash, (int)_gold, _left);
        });
    }
}
