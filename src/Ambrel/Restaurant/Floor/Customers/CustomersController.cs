using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>Lets guests in, keeps their queue and hands its head to a free seat. It also sends the mascot.</summary>
public sealed class CustomersController : Component
{
    const int FirstOrder = 32767, LastOrder = -32700, OrderStep = 30, LongQueue = 5;

    readonly List<Customer> customers = [];
    int customer_count, baseOrder = FirstOrder, nextName = 1;

    public required Func<Customer>[] customersPrefs { get; init; }

    /// <summary>The door.</summary>
    public required Node pos_start { get; init; }

    /// <summary>The walkway in front of the tables, the middle of the floor, and the mascot's stop.</summary>
    public required Node pos_guide_one { get; init; }
    public required Node pos_guide_two { get; init; }
    public required Node pos_guide_three { get; init; }

    /// <summary>The waiting spots, the head's first.</summary>
    public required Node[] pos3s { get; init; }

    /// <summary>Guests who are still to come in.</summary>
    public int numCustomer { get; private set; }

    public IReadOnlyList<Customer> Queue => customers;

    public static CustomersController? Get => Live.Get<CustomersController>();

    public static IReadOnlyList<Node> GetPos() => Get?.pos3s ?? [];

    /// <summary>Opens the door. Called once in a scene.</summary>
    public void Play()
    {
        ShowMascot(false);
        customer_count = CustomersHelper.TodaysQuota();
        StartRoutine(AttractCustomers());
        StartRoutine(DefaultReception());
        StartRoutine(LookingForSeat());
    }

    public void AttractCustomers(int number) => numCustomer += number;

    public Customer GetObj() => Templates.Create(Chance.Pick(customersPrefs), Node);

    /// <summary>Takes the head out of the queue and lets the others step up; null when nobody waits.</summary>
    public Customer? Removeing()
    {
        if (customers is not [var head, ..])
            return null;
        customers.RemoveAt(0);
        foreach (var (slot, customer) in customers.Index())
        {
            customer.SetIndex(slot);
            customer.Coming(true);
        }
        return head;
    }

    /// <summary>Sends a mascot, unless today's mascot rewards are used up.</summary>
    public void ShowMascot(bool isGold)
    {
        if (TasksData.TodayMascot < MascotController.RewardsPerDay)
            ShopResourcesController.Current.GetMascot(isGold).ShowMascot(pos_guide_one.WorldPosition,
                pos_guide_two.WorldPosition, pos_guide_three.WorldPosition, pos_start.WorldPosition, isGold);
    }

    protected override void OnCreate() => Live.Register(this);

    IEnumerator<Wait> AttractCustomers()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (numCustomer > 0 && customers.Count < pos3s.Length)
                LetOneIn();
        }
    }

    IEnumerator<Wait> DefaultReception()
    {
        while (true)
        {
            if (customers.Count >= LongQueue)
                yield return Wait.Seconds(2);
            var (comes, seconds) = CustomersHelper.Pace(TasksData.TodayCustomer, customer_count);
            if (comes)
                AttractCustomers(1);
            yield return Wait.Seconds(seconds);
        }
    }

    IEnumerator<Wait> LookingForSeat()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            if (TablesController.Get?.GetSeat() is not { } seat || Removeing() is not { } customer)
                continue;
            customer.Node.SetParent(seat.Node, keepWorldPosition: true);
            customer.TakeSeat(seat, pos_guide_one.WorldPosition, pos_guide_two.WorldPosition, pos_start.WorldPosition);
        }
    }

    void LetOneIn()
    {
        if (baseOrder <= LastOrder)
            (baseOrder, nextName) = (FirstOrder, 1);
        var customer = GetObj().Named($"customer-{nextName++}");
        customer.Node.WorldPosition = pos_start.WorldPosition;
        customer.baseOrder = baseOrder -= OrderStep;
        customers.Add(customer);
        customer.OnInit(customers.Count - 1);
        numCustomer--;
    }
}
