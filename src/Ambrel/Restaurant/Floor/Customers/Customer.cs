using Ambrel.Core;
using Ambrel.Server;
using static Ambrel.Restaurant.CUSTOMER_STATUS;
using static Ambrel.Restaurant.CustomerMoveingType;

namespace Ambrel.Restaurant;

/// <summary>What a guest is doing. Some values only name a pool of speech lines.</summary>
public enum CUSTOMER_STATUS { GENERAL = 0, COMING = 2, QUEUING, QUEUING_MOVEING, SIT_WAITING, ORDERED, EATING, TEASING, RETURN }

/// <summary>One guest, from the door through the queue and a meal back to the door.</summary>
public sealed class Customer : Walker
{
    const float SecondsIntoFrontSpot = 3, SecondsToOrder = 1;

    TeaseDialog? teaseDialog;
    CUSTOMER_STATUS _status;
    TableSeat? _seat;
    SeatRoute route;
    MenuInfo? menuInfo;
    int _index;

    /// <summary>Towards the player at first, and to the right once past the queue's corner.</summary>
    CustomerMoveingType moveingType = ToForward;

    /// <summary>Decides who is in front among guests who stand level.</summary>
    public int baseOrder { get; set; } = 100;

    /// <summary>Every change may bring a line of speech.</summary>
    public CUSTOMER_STATUS Status { get => _status; set => Show(_status = value); }

    public void OnInit(int index)
    {
        SetIndex(index);
        Play(Rig.Walk);
        FadeIn();
        foreach (var part in Node.GetAllBelow<Sprite>())
            part.Order += baseOrder;
        Coming(false);
    }

    public void SetIndex(int index) => _index = index;

    /// <summary>Walks to the guest's waiting spot: from the door or, with <paramref name="isQue"/>, stepping up.</summary>
    public void Coming(bool isQue)
    {
        Status = isQue ? QUEUING : COMING;
        var spots = CustomersController.GetPos();
        var spot = spots[_index].WorldPosition;
        if (_index <= FloorPlan.QueueCorner && moveingType == ToForward)
        {
            Walk([new(spots[FloorPlan.QueueCorner].WorldPosition, ToRight)], () => TurnCorner(spot));
            return;
        }
        if (_index <= FloorPlan.QueueCorner)
            Turn(ToRight);
        Walk([new(spot)], () => Play(Rig.Idle));
    }

    public void TakeSeat(TableSeat seat, Vector2 pos_guide_one, Vector2 pos_guide_two, Vector2 pos_guide_start)
    {
        _seat = seat;
        route = new(seat.Node.WorldPosition, seat.seatPlace, seat.tablePlace, pos_guide_one, pos_guide_two, pos_guide_start);
        if (moveingType == ToForward)
            Play(Rig.Walk, 1.2f);
        else
            Turn(route.TowardsTable);
        Walk(moveingType == ToForward ? route.FromDoor() : route.FromQueueFront(), SitDown);
    }

    public void PlayEat(MenuInfo? menuInfo, float speed)
    {
        this.menuInfo = menuInfo;
        Status = EATING;
        anim.Speed = speed;
        anim.SetTrigger(Rig.Eat);
    }

    /// <summary>Frees the seat, counts the guest as served, and walks out.</summary>
    public void GoHome()
    {
        if (Status == RETURN)
        {
            Node.Destroy();
            return;
        }
        Status = RETURN;
        AmbrelUser.OnServeCustomer(1);
        Node.SetParent(CustomersController.Get?.Node, keepWorldPosition: true);
        Turn(route.AwayFromTable);
        Leave(route.Out());
    }

    /// <summary>Draws a line for a state, and says it with the line's own probability.</summary>
    public void Show(CUSTOMER_STATUS status)
    {
        if (TeaseData.GetTeasse(status) is not { } line || Chance.Range(0f, 100f) >= line.rate)
            return;
        line.food = menuInfo?.name ?? "";
        teaseDialog = teaseDialog.OrNull() ?? FloorMarks.GetTease();
        teaseDialog?.customer = Node;
        teaseDialog?.Show(line);
    }

    protected override void OnDestroy() => teaseDialog?.Node.Destroy();

    void TurnCorner(Vector2 spot)
    {
        moveingType = ToRight;
        Walk([new(spot, time: SecondsIntoFrontSpot)], () =>
        {
            Play(Rig.Idle);
            Status = Chance.Range(0, 10) < 6 ? QUEUING_MOVEING : QUEUING;
        });
    }

    void SitDown()
    {
        Node.WorldPosition = route.Seat;
        Status = SIT_WAITING;
        Face(left: route.SeatSide == SeatPlace.Right);
        Play(Rig.Sit);
        Timer.Schedule(this, SecondsToOrder, () => _seat!.CallFood(this));
    }
}
