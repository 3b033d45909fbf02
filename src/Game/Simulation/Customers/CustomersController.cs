/*
 * Runs each visit as a chain of walks, where the handler called on arrival starts the next step.
 * Admit lists a customer, SendToSalon walks them in, CustomerEntered plans the route, and
 * CustomerMoveToNextBuilding is entered again after each service or refusal until it chooses a
 * desk or the exit. Departments and desks report the end of their service through the callback
 * given to AddToQueue. The walks begun here also raise and lower the planner's counts of who is
 * heading where.
 */
using Data;
using Data.Users;
using Default;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Korvane.Helpers.Events;
using Korvane.Helpers.Extensions;
using static Data.Users.WalletInfo;
using static Game.Customers.Customer;

namespace Game;

/// <summary>Leads every customer from the street through the departments and a cash desk, and out again.</summary>
public sealed class CustomersController
{
    const float FillDelay = 0.5f;
    const float SpawnFloorReach = 1;
    const float BuildingDistance = 0.5f;
    const float ExitDistance = 0.1f;
    const float TurnedBackExitDistance = 0.2f;
    static readonly Vector2 SalonDistance = new(0.5f, 1.5f);
    static readonly Vector2 SpawnGapFactor = new(0.5f, 1.5f);

    readonly List<Customer> customers = [];
    readonly WorldController worldController;
    readonly BuildingsController buildings;
    readonly RoutePlanner routes;

    public CustomersController(WorldController worldController, bool startFill)
    {
        this.worldController = worldController;
        buildings = worldController.BuildingsController;
        routes = new RoutePlanner(buildings);
        // Must come before the fill, which reads AvgCustomerTime and draws from the planner's
        // total weight.
        ReCalcChances(buildings);

        if (
            startFill
            && buildings is { Departments.Count: > 0, Cashes.Count: > 0, Parking: not null, Advertisement: not null }
        )
            StartFillWithDelay(FillDelay);
    }

    /// <summary>A payment: the desk and the coins it took.</summary>
    public VemtoEventConcrete<Cash, double> OnCashierServiced { get; } = new();

    /// <summary>A customer was turned away: the building to blame, if any, and the stage of the visit.</summary>
    public VemtoEventConcrete<Building?, CustomerState> OnCustomerAngry { get; } = new();

    /// <summary>A customer set off, on a walk that the tuning values reckon at so many seconds.</summary>
    public VemtoEventConcrete<Customer, float> OnCustomerMoving { get; } = new();

    /// <summary>Everyone now in the world, in the order they came.</summary>
    public IReadOnlyList<Customer> Customers => customers;

    /// <summary>The estimated length of a visit, in seconds.</summary>
    public float AvgCustomerTime { get; private set; }

    UserInfo User => worldController.UserInfo;
    WorldObjectInfo Anchors => worldController.WorldObjectInfo;

    /// <summary>
    /// Both results are snapshots, so call this again when departments, desks or their capacities
    /// change. The estimate reads the argument, while the weights come from the controller that the
    /// planner was built with.
    /// </summary>
    public void ReCalcChances(BuildingsController buildingsController)
    {
        AvgCustomerTime = VisitEstimate.Seconds(buildingsController);
        routes.ReCalcChances();
    }

    public void StartFillWithDelay(float seconds) => worldController.StartRoutine(FillAfter(seconds));

    public void StartFill() => new InitialFill(worldController, this, routes).Run();

    /// <summary>A customer on foot.</summary>
    public void SpawnCustomer() =>
        SpawnCustomer(Anchors.CustomerSpawn.Position, Anchors.CustomerSpawn.EulerAngles, customerCar: null);

    public void SpawnCustomer(Vector3 position, Vector3 angle, CustomerCar? customerCar) =>
        SpawnCustomer(worldController.World.Customers.GetCustomer, position, angle, customerCar);

    public void SpawnCustomer(
        WalkingObject customerObject,
        Vector3 position,
        Vector3 angle,
        ICustomerTransport? customerTransport
    ) =>
        SendToSalon(
            Admit(customerObject, position.OntoFloor(SpawnFloorReach), angle, customerTransport),
            SalonDistance.Draw()
        );

    /// <summary>Customers on foot, spread over about that many seconds of real time.</summary>
    public void SpawnCustomers(int count, float time) => worldController.StartRoutine(SpawnOverTime(count, time));

    /// <summary>
    /// Planning also counts the customer as heading for the first department, so a second call for
    /// the same customer would count them twice.
    /// </summary>
    public void FillCustomersQueue(Customer customer, Department? baseDepartment) =>
        customer.SetQueue(routes.Plan(baseDepartment));

    public void AddDepartmentsPreQueue(Department department) => routes.AddHeading(department);

    public void SubtractDepartmentsPreQueue(Department department) => routes.SubtractHeading(department);

    /// <summary>Counts the first departments of the route as visited.</summary>
    public void SetVisitedBuildings(Customer customer, int count)
    {
        // A count beyond the route's length just empties it: 3 on a route of 2 marks both as
        // visited.
        for (var i = 0; i < count; i++)
            customer.RemoveFirstInQueue(addToVisited: true);
    }

    public void CustomerEntered(Customer customer)
    {
        // With no department there is nothing to plan, so the customer turns round at the entrance
        // and the car park, if there is one, is named in the complaint.
        if (buildings.Departments.Count == 0)
        {
            Disappoint(customer, buildings.Parking, CustomerState.MoveToDepartment);
            SendHome(customer, TurnedBackExitDistance);
            return;
        }
        FillCustomersQueue(customer, baseDepartment: null);
        CustomerMoveToNextBuilding(customer);
    }

    /// <summary>
    /// Chooses the next walk from what has been visited and what is left of the route. A full
    /// department ends the services instead of being skipped: on a route A, B, C, a customer served
    /// at A who finds B full heads for a desk and does not try C.
    /// </summary>
    public void CustomerMoveToNextBuilding(Customer customer)
    {
        if (customer.LastVisitedBuilding is { } last)
            SubtractDepartmentsPreQueue(last);

        // The first department is worth the walk even when it is full; those after it are not.
        var wasServed = customer.VisitedBuildingsCount > 0;
        var next = customer.NextBuilding;
        if (next is not null && (!wasServed || next.HasPlace))
        {
            customer.MoveTo(next.Enter, CustomerState.MoveToDepartment, CustomerArrivedDepartment, BuildingDistance);
            // Planning has already counted the first department, so only the later ones are added
            // here.
            if (wasServed)
                AddDepartmentsPreQueue(next);
        }
        else if (wasServed && buildings.Cashes.GetRandom() is { } cash)
        {
            // This desk is only somewhere to walk to; the one that serves is chosen on arrival,
            // when the queues may have changed.
            customer.MoveTo(cash.Enter, CustomerState.MoveToCash, CustomerArrivedCash, BuildingDistance);
        }
        else
        {
            // A next department can be left over here only when the customer was served before,
            // this one is full and no desk was found. An empty route sends the customer home
            // without a complaint.
            if (next is { CarryingCapacityIsMaxUpgraded: false })
                Disappoint(customer, building: null, CustomerState.MoveToCash);
            SendHome(customer);
        }

        // Read anew at each step, so a changed bonus reaches a customer when their next walk
        // begins.
        customer.SpeedCoef = (float)worldController.BonusManager[BonusManager.ParamTypes.CustomersMoveSpeed];
        ReportWalk(customer, Tuning.MoveBetweenDepartments);
    }

    public void CustomerArrivedDepartment(Customer customer)
    {
        // The route keeps its head until the service is over, so the first entry is still the
        // department walked to. It is held in a local because the callback runs later.
        var department = customer.NextBuilding!;
        if (department.AddToQueue(customer, () => CustomerServed(customer, department)))
            return;

        // A sad face asks for an upgrade, so it is not shown when there is none left to buy.
        if (!department.CarryingCapacityIsMaxUpgraded)
            Disappoint(customer, department, CustomerState.Department);
        // With the rest of the route gone, the next step can only be a desk, for someone already
        // served, or the way out.
        customer.ClearQueue();
        CustomerMoveToNextBuilding(customer);
    }

    public void CustomerArrivedCash(Customer customer)
    {
        // Null when no desk has room, and then the complaint below names no building. A desk that
        // has room but still refuses is named.
        var desk = LeastBookedDesk();
        if (desk is not null && desk.AddToQueue(customer, () => CustomerPaid(customer, desk)))
            return;

        Disappoint(customer, desk, CustomerState.Cash);
        SendHome(customer);
    }

    /// <summary>
    /// Pays for every department on the visited list, including those that the initial fill only
    /// marked as visited. Each income goes to the wallet in its own currency, but only soft money
    /// is summed for the event and the floating text: 10 and 5 soft with 1 of another currency are
    /// reported as 15.
    /// </summary>
    public void CustomerPaid(Customer customer, Cash cash)
    {
        double coins = 0;
        foreach (var department in customer.VisitedBuildings)
        {
            var income = department.Income;
            User.Wallet.Add(income);
            if (income.Type == MoneyType.Soft)
                coins += income.Value;
        }
        User.Statistics.Add(StatisticsInfo.ParamType.CustomersServiced, 1);
        OnCashierServiced.Invoke(cash, coins);

        if (customer.WalkingObject is { } walker)
            ObjectsController
                .Instance.Get(ToolsPrefabs.Instance.MoneyIncomeObject)
                .Show(new Price(MoneyType.Soft, coins), walker.BubblePoint.Position);
        SendHome(customer);
        ReportWalk(customer, Tuning.MoveToExit);
    }

    /// <summary>
    /// Ends the visit when the walk out is done. The customer is taken off the list before Hide
    /// clears the walker, so the list does not keep someone who has none.
    /// </summary>
    public void CustomerLeft(Customer customer)
    {
        customer.CustomerTransport?.OnCustomerReturn();
        customers.Remove(customer);
        customer.Hide();
    }

    public void OnCustomerStuck(Customer customer)
    {
        // Every department and desk is told, since the customer does not record which desk took
        // them. The walk home then replaces the arrival handler, so the step that was under way is
        // not resumed.
        foreach (var building in buildings.Departments.Concat<ServingBuilding>(buildings.Cashes))
            building.CheckCustomerStuck(customer);
        SendHome(customer);
    }

    public Vector3 GetCustomerHidePosition(Customer customer) =>
        customer.CustomerTransport?.CustomerPoint ?? Anchors.CustomerExit.Position;

    public void Destroy()
    {
        OnCashierServiced.RemoveAllListeners();
        OnCustomerAngry.RemoveAllListeners();
        OnCustomerMoving.RemoveAllListeners();
    }

    /// <summary>
    /// Starts no walk: the customer stays where they were put, in the Enter state, until the caller
    /// sends them on.
    /// </summary>
    internal Customer Admit(WalkingObject walker, Vector3 position, Vector3 angle, ICustomerTransport? transport)
    {
        var customer = new Customer();
        customer.Init(walker, transport, position, angle, OnCustomerStuck);
        customers.Add(customer);
        return customer;
    }

    internal void SendToSalon(Customer customer, float distanceError)
    {
        customer.MoveTo(Anchors.SalonEnter, CustomerState.Enter, CustomerEntered, distanceError);
        // Reports a random part of the tuned time: at the default of 1 second, a draw of 0.4
        // reports 0.4 seconds.
        ReportWalk(customer, Tuning.MoveToEnter * Chance.Value);
    }

    void CustomerServed(Customer customer, Department department)
    {
        User.Statistics.AddServiced(department.Name, 1);
        // Has to come before the next step, which reads both the route and the visited list and
        // would otherwise choose this same department again.
        customer.RemoveFirstInQueue(addToVisited: true);
        CustomerMoveToNextBuilding(customer);
        customer.ShowPartEffect(department.CustomerEffectPart, department.CustomerServicedEffect);
    }

    /// <summary>
    /// Groups the desks that have room by queue length and draws one from the shortest group, so
    /// ties are shared out: with queues of 2, 1 and 1, either of the last two may be chosen.
    /// Without a free desk there is no group, and the result is null.
    /// </summary>
    Cash? LeastBookedDesk() =>
        buildings
            .Cashes.Where(desk => desk.HasPlace)
            .GroupBy(desk => desk.Queue)
            .MinBy(tied => tied.Key)
            ?.ToList()
            .GetRandom();

    void SendHome(Customer customer, float distanceError = ExitDistance) =>
        customer.MoveTo(GetCustomerHidePosition(customer), CustomerState.Exit, CustomerLeft, distanceError);

    void Disappoint(Customer customer, Building? building, CustomerState stage)
    {
        OnCustomerAngry.Invoke(building, stage);
        customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
    }

    void ReportWalk(Customer customer, float seconds)
    {
        // A time of zero raises no event, so setting a tuning value to 0 silences the report for
        // that walk.
        if (seconds > Tolerance.Epsilon)
            OnCustomerMoving.Invoke(customer, seconds);
    }

    IEnumerator<Wait> FillAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        StartFill();
    }

    IEnumerator<Wait> SpawnOverTime(int count, float time)
    {
        for (var i = 0; i < count; i++)
        {
            // The wait comes before each customer, the first included. For 10 customers over 60
            // seconds the even gap is 6 seconds, and each real gap is drawn between 3 and 9.
            yield return Wait.RealSeconds(time / count * SpawnGapFactor.Draw());
            SpawnCustomer();
        }
    }
}
