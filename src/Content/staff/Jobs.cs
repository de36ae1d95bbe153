/*
 * Lists the trades that can be hired as one table of records, and turns a record into data and
 * figures. Ranch.AddStaff goes through the table, calls Entry for what the hiring tab shows, and
 * gives each rest spot a stand on the porch. Entry looks up wage and level in Economy by the job's
 * type and puts a function that calls Worker into the template. Worker starts from Figure, the
 * same body that the stands show, and adds walking, the job's behaviour, a time tag and a point
 * for the hands.
 */
using static Tollbridge.Content.Palette;

namespace Tollbridge.Content;

/// <summary>A kind of work on the ranch: who does it, in which clothes, and where each of them waits for it.</summary>
/// <param name="RestSpots">One for each workplace. The cashiers' are at their counters instead.</param>
public sealed record Job(EmployeeType Type, string Department, string Description, Person Looks, Func<Employee> Worker, params Spot[] RestSpots)
{
    /// <summary>Seconds for one round of the job, as the hiring tab shows it.</summary>
    public float ServingTime { get; init; } = 2;

    /// <summary>
    /// Entry passes this on as employeeTag and PlaceIcon as tagSprite, and nothing ties the two
    /// together. A job that sets one has to set the other, or its card would show, say, "Vans"
    /// beside a barn.
    /// </summary>
    public string Place { get; init; } = "Barn";
    public Sprite PlaceIcon { get; init; } = Icons.Barn;

    /// <summary>In the worker's right hand.</summary>
    public Mesh? Tool { get; init; }
}

/// <summary>
/// A row's position becomes its department's index in Ranch.AddStaff: the cashier gets 0, the
/// technician 1, the feeder 2, and a row put in between would shift those after it. A row's Type
/// has to match the StaffType of exactly one manager there, because the lookup uses Single, which
/// throws on none or on two. InBarn(side, place) sets its spots one metre apart along a wall, at
/// 7.6 + place, so InBarn(-1, 2) lies at 9.6; a pair used twice would put two workers on the same
/// spot.
/// </summary>
public static class Jobs
{
    /// <summary>In the order of the departments, whose indices are saved: add new ones at the end.</summary>
    public static readonly Job[] All =
    [
        new(EmployeeType.Cashier, "Cashier", "Scans the shopping and takes the money at a checkout, and steps aside when you want the till.",
            new() { Skin = People.Tanned, Hair = People.Raven, Hairdo = Hairdo.Ponytail, Shirt = White, Trousers = Iron, Headwear = Headwear.Visor, HatColor = Green, Workwear = Workwear.Apron, WorkwearColor = Green },
            () => new Cashier()) { Place = "Store", PlaceIcon = Icons.Shop, ServingTime = 1.5f },
        new(EmployeeType.Technician, "Technician", "Finds the machines that have broken down and repairs them.",
            new() { Skin = People.Brown, Hair = People.Raven, Moustache = true, Shirt = Roof, Headwear = Headwear.HardHat, HatColor = Yellow, Workwear = Workwear.Overalls, WorkwearColor = Orange },
            () => new Technician(), new(7.8f, -8.4f, 270), new(7.8f, -9.6f, 270)) { Place = "Warehouse", PlaceIcon = Icons.Factory, ServingTime = 15, Tool = StaffModels.Spanner },
        new(EmployeeType.MammalFeeder, "Feeder", "Fetches the feed you have bought and fills the troughs of the cows, sheep and goats.",
            new() { Skin = People.Fair, Hair = People.Ginger, Shirt = Red, Headwear = Headwear.Straw, Workwear = Workwear.Overalls, Wellingtons = true, Shoes = Pine },
            () => new MammalFeeder(), InBarn(-1, 0), InBarn(-1, 1)),
        new(EmployeeType.Milkman, "Cow Milk Man", "Milks each cow as soon as she has eaten, while the tank has room.",
            new() { Moustache = true, Shirt = White, Trousers = White, Headwear = Headwear.Dairy, HatColor = Blue, Workwear = Workwear.Apron, WorkwearColor = Blue, Wellingtons = true, Shoes = Blue.Shade(0.7f) },
            () => new Milkman(), InBarn(-1, 2), InBarn(-1, 3)) { ServingTime = 7, Tool = StaffModels.Pail },
        new(EmployeeType.MilkPicker, "Cow Milk Picker", "Fills cans and carries them to the lines, ready for you to pour. Brings the empty ones back.",
            new() { Skin = People.Deep, Hair = People.Raven, Hairdo = Hairdo.Bun, Shirt = White, Headwear = Headwear.Cap, HatColor = Blue, Workwear = Workwear.Overalls, WorkwearColor = Water },
            () => new MilkPicker(), InBarn(-1, 4), InBarn(-1, 5)) { ServingTime = 5 },
        new(EmployeeType.MilkTransporter, "Dairy Loader", "Loads dairy boxes into the vans whose orders you accept, and stocks the store with the rest.",
            new() { Skin = People.Tanned, Shirt = Denim, Trousers = Iron, Headwear = Headwear.Cap, HatColor = Barn, Workwear = Workwear.Vest, WorkwearColor = Yellow },
            () => new MilkTransporter(), new(17.4f, -14.9f, 180), new(16.2f, -14.9f, 180)) { Place = "Vans", PlaceIcon = Icons.Van },
        new(EmployeeType.SheepTrimmer, "Sheep Shearer", "Shears the sheep whose wool has grown.",
            new() { Hair = People.Silver, Moustache = true, Shirt = Pine, Trousers = Soil, Headwear = Headwear.Beanie, HatColor = Barn, Workwear = Workwear.Apron, WorkwearColor = Wood },
            () => new SheepTrimmerWorker(), InBarn(1, 0), InBarn(1, 1)) { Tool = StaffModels.Shears },
        new(EmployeeType.GoatMilkman, "Goat Milk Man", "Milks the goats pen by pen, while their tank has room.",
            new() { Skin = People.Brown, Hair = People.Raven, Shirt = White, Trousers = White, Headwear = Headwear.Dairy, HatColor = Teal, Workwear = Workwear.Apron, WorkwearColor = Teal, Wellingtons = true, Shoes = Pine },
            () => new GoatMilkman(), InBarn(1, 2), InBarn(1, 3)) { ServingTime = 10, Tool = StaffModels.Pail },
        new(EmployeeType.GoatMilkPicker, "Goat Milk Picker", "Fills cans with goat milk and carries them to the lines. Brings the empty ones back.",
            new() { Skin = People.Fair, Hair = People.Blond, Hairdo = Hairdo.Ponytail, Shirt = White, Headwear = Headwear.Cap, HatColor = Teal, Workwear = Workwear.Overalls, WorkwearColor = Teal },
            () => new GoatMilkPicker(), InBarn(1, 4)) { ServingTime = 5 },
        new(EmployeeType.WoolBoxLoader, "Wool Box Loader", "Carries wool boxes to the vans whose orders you accept.",
            new() { Hairdo = Hairdo.Bob, Glasses = true, Shirt = Purple, Trousers = Iron, Neckerchief = Wool, Workwear = Workwear.Vest, WorkwearColor = Orange },
            () => new WoolBoxLoader(), InBarn(1, 5)) { Place = "Vans", PlaceIcon = Icons.Van },
        new(EmployeeType.MeatLoader, "Meat Loader", "Carries boxes of meat from the slaughter house to the vans whose orders you accept.",
            new() { Skin = People.Deep, Hair = People.Raven, Shirt = White, Trousers = Iron, Headwear = Headwear.Cap, HatColor = Red, Workwear = Workwear.Apron, WorkwearColor = Red },
            () => new MeatLoader(), new Spot(15, -14.9f, 180)) { Place = "Vans", PlaceIcon = Icons.Van },
        new(EmployeeType.EggLoader, "Egg Loader", "Carries egg boxes to the vans whose orders you accept, and stocks the store's egg racks.",
            new() { Skin = People.Brown, Hair = People.Ginger, Hairdo = Hairdo.Bun, Shirt = Yellow, Trousers = Denim, Headwear = Headwear.Straw, Workwear = Workwear.Apron, WorkwearColor = Barn },
            () => new EggLoader(), new Spot(13.8f, -14.9f, 180)) { Place = "Vans", PlaceIcon = Icons.Van },
    ];

    /// <summary>What the rules know of a job: its one entry on the hiring tab, with the worker's template.</summary>
    public static EmployeeData Entry(Job job) => new()
    {
        employeeType = job.Type,
        hiringCosts = [new() { type = CostType.Cash, price = Economy.Wage(job.Type).Price }],
        unlockLevel = Economy.Wage(job.Type).Level,
        employeeTag = job.Place,
        tagSprite = job.PlaceIcon,
        displayImg = job.Looks.Picture,
        servingTime = job.ServingTime,
        managerCommunicationDelay = 1,
        empDescription = job.Description,
        template = new(() => Worker(job)),
    };

    /// <summary>The figure alone, as it waits at a stand.</summary>
    public static SceneObject Figure(Job job)
    {
        // Ranch.Stand calls Require for a Collider on the figure returned here, so it has to leave
        // this method with one.
        var figure = job.Looks.Embody(Thing(job.Department, Tags.Employee)).Capsule(0.3f, 1.8f);
        if (job.Tool is not null)
        {
            // The tool needs no offset, because the StaffModels meshes have their grip at the
            // origin, which falls on the hand. A job with a tool relies on Embody having made a
            // child of this name; without it the call fails on null.
            figure.FindChild(People.RightHand)!.Model(job.Tool);
        }

        return figure;
    }

    /// <summary>
    /// Builds one worker ready for duty. Entry's template calls it through a function, so each call
    /// makes a new figure and nothing is shared with the figures on the stands.
    /// </summary>
    private static SceneObject Worker(Job job)
    {
        // The foot gate is also the leavingPoint that AddStaff gives the workplaces.
        var figure = Figure(job).At(RanchMap.Footgate).With(new Walker { Speed = 3.2f });
        // Worker is a factory, so two workers of the same job each get an Employee of their own
        // and do not share its state.
        var worker = figure.Add(job.Worker());
        worker.timerCanvas = figure.Point("Duty Time", 0, 2.1f, 0).With(new BillBoard());
        // At 200 units to the metre the sign measures 172 by 34 units, which leaves room for the
        // 20-unit clock and the 30-unit text. Resizing it means checking both.
        var tag = worker.timerCanvas.Sign(0.86f, 0.17f, unitsPerMetre: 200);
        tag.Require<Canvas>().ViewDistance = 12;
        var pill = tag.Image(Theme.RoundFrame, Theme.Ink.WithAlpha(0.8f)).Fill().AsRow(5, new(9, 0), Anchor.Center);
        pill.Icon(Icons.Clock, 20, Theme.Action);
        // Left empty here; the Employee holds the label in this field and can write the remaining
        // time into it.
        worker.remaningutyTimeText = pill.Value("", Theme.Strong.In(Color.White)).Grow().Tall(30);

        // The point lies at waist height, half a metre out from the body. Only a Porter or a
        // ServiceOfficer takes it: for another kind of worker the casts below give null, the
        // assignments are skipped and the point stays unused.
        var hands = figure.Point("Hands", 0, 0.92f, 0.52f);
        (worker as Porter)?.carryPoint = hands;
        (worker as ServiceOfficer)?.handHoldPoint = hands;
        return figure;
    }

    /// <summary>Along a side wall of the barn's hall, facing in.</summary>
    private static Spot InBarn(int side, int place) =>
        BarnPlan.ToWorld(side * 13.3f, 0, 7.6f + place) is var at ? new(at.X, at.Z, RanchMap.MammalsHouse.Center.Yaw - 90 * side) : default;
}
