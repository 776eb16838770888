using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>A table is hidden (<see cref="Unlock"/>), takes guests (<see cref="FreeTime"/>) or holds a gift.</summary>
public enum TableStatus { Unlock, FreeTime, InServiceOne, InServiceTwo, GiftCash, GiftGold, Leftover }

/// <summary>One table with its two seats: it shows the meals and drops their fees.</summary>
public sealed partial class Table : Component
{
    TableStatus _tableStatus;
    ProgressBar leftBar = null!, rightBar = null!;

    /// <summary>The slot's index, 0 to 5.</summary>
    public required int id { get; init; }

    public required int lineNo { get; init; }
    public required Sprite icon { get; init; }
    public required Sprite leftFood { get; init; }
    public required Sprite rightFood { get; init; }
    public required Node giftObj { get; init; }

    /// <summary>The left seat, then the right.</summary>
    public required TableSeat[] seats { get; init; }

    public TableFood leftTableFood => seats[0].food;
    public TableFood rightTableFood => seats[1].food;

    public int lv { get; private set; }
    public ItemPrice itemPrice { get; private set; }

    /// <summary>A gift's marker appears only once both seats are free.</summary>
    public TableStatus Status
    {
        get => _tableStatus;
        set
        {
            _tableStatus = value;
            giftObj.Active = value == TableStatus.GiftCash && (giftObj.Active || Array.TrueForAll(seats, seat => seat.IsFree));
        }
    }

    public void Show(int tabNo, int index)
    {
        if (Status != TableStatus.GiftCash)
            Status = TableStatus.FreeTime;
        (lv, Active) = (index, true);
        icon.Picture = ShopResourcesController.Current.GetTable(lv)?.main;
        itemPrice = AmbrelUserDataHelper.GetPrice($"{ITEM_TYPE.TABLE}{tabNo}", lineNo, lv);
    }

    public void Hide() => (Status, Active) = (TableStatus.Unlock, false);

    /// <summary>Serves the plates that wait, the left one first.</summary>
    public void FoodWaitingForEat()
    {
        leftTableFood.OnStartEat();
        rightTableFood.OnStartEat();
    }

    public void OnServeFood(Picture? food, float time, bool left)
    {
        var (plate, dish, bar) = Side(left);
        plate.Eat();
        (dish.Picture, dish.Active) = (food, true);
        bar.Show(time, ProgressBarType.Blue);
    }

    /// <summary>Counts the guest and drops the fee, which automatic service books at once.</summary>
    public void OnEatingEnd(int cash, int gold, bool left)
    {
        CountGuest();
        var (_, dish, bar) = Side(left);
        bar.Hide();
        (dish.Picture, dish.Active) = (null, false);

        var fee = FeesController.GetFee();
        (fee.cash, fee.gold, fee.type) = (cash, AmbrelUser.incomeX2 ? gold * 2 : gold, GOLD_TYPE.REWARD_CUSTOMER_FEE);
        fee.Node.SetParent(Node);
        fee.Node.Position = new((left ? -1.5f : 1.5f) + Chance.Range(-0.3f, 0.3f), Chance.Range(-0.5f, 0.5f));
        if (AmbrelUser.autoService)
        {
            fee.PlayAnim(fee.Booking(USER_ACT_TYPE.AUTO_SERVICE_PACK), 5, speed: 4);
            UpdateCashs(fee);
            FeesController.PushFeeFree(fee);
        }
        else
        {
            FeesController.AddPoolsFee(fee);
            fee.Drop();
        }
    }

    public static void UpdateCashs(Fee fee) => fee.Book(USER_ACT_TYPE.AUTO_SERVICE_PACK);

    protected override void OnBegin()
    {
        (leftBar, rightBar) = (Bar(-0.8f), Bar(0.8f));
        RestoreGift();

        ProgressBar Bar(float x)
        {
            var bar = ShopResourcesController.Current.GetProgressBar();
            bar.Node.SetParent(Node);
            return bar.At(x, 1);
        }
    }

    (TableFood Plate, Sprite Dish, ProgressBar Bar) Side(bool left) =>
        left ? (leftTableFood, leftFood, leftBar) : (rightTableFood, rightFood, rightBar);
}
