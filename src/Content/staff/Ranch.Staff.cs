/*
 * Sets up hiring on the ranch: the managers, a department for each job, and the porch where
 * figures wait to be hired. AddStaff walks through Jobs.All in order, and its local AddWorkplace
 * enters each stand both with the job's staff manager and in the department's list of workplaces.
 * Cashiers get their workplaces from the shop's counters, the other jobs from their rest spots.
 * The staff page of the computer is built last.
 */
namespace Tollbridge.Content;

public sealed partial class Ranch
{
    /// <summary>
    /// Shares the porch out evenly among the rest spots of all jobs: 29.4 metres over 18 spots
    /// gives about 1.63 each. One more rest spot in Jobs.All moves every stand closer to the next.
    /// </summary>
    private static readonly float StandSpacing = (StaffModels.PorchLength - 0.2f) / Jobs.All.Sum(job => job.RestSpots.Length);

    partial void AddStaff()
    {
        var office = Add(Thing("Staff").With(
            new CashierManager(), new TechnicianManager(), new MammalsFeedManager(), new MilkmanManager(), new MilkPickerManager(),
            new MilkTransporterManager(), new SheepTrimmerManager(), new GoatMilkmanManager(), new GoatMilkPickerManager(), new WoolBoxLoaderManager(),
            new EggLoaderManager(), new MeatLoaderManager(), new CleanerManager(), new ServiceofficerManager(), new TellerManager(), new OperationOfficerManager()));
        var manager = office.Add(new EmployeeManager { permeanentSpawnPointForEmployee = office.Child("Workers") });
        var exit = office.Child("Way Out").At(RanchMap.Footgate);
        var porch = AddPorch();

        var standsTaken = 0;
        foreach (var job in Jobs.All)
        {
            var entry = Jobs.Entry(job);
            var department = new Departments { deptName = job.Department, deptEmployeeType = job.Type, reqLevel = entry.unlockLevel, avlEmployees = [entry] };
            var stands = office.GetAll<EmployeeStaffManager>().Single(candidate => candidate.StaffType == job.Type);
            // The index is read before the department is added, so it is the place the department
            // is about to take in the list. Swapping this with the next line would put every
            // stand's deptIndex one too high.
            var (row, index) = (office.Child(job.Department), manager.departments.Count);
            manager.departments.Add(department);
            stands.requiredLevel = entry.unlockLevel;

            // The figure takes the pose of standsAt, which is also the workplace's spawnPoint, so
            // the two coincide. rvObjects is rebuilt with one more entry at each call, in the
            // order of the calls.
            SceneObject AddWorkplace(SceneObject standsAt, SceneObject work, SceneObject rest, bool unlocked)
            {
                var stand = row.Child(Stand(job, entry, index));
                stand.SetPose(standsAt);
                stands.rvObjects = [.. stands.rvObjects, stand];
                department.departmentsWorkPlaces.Add(new() { spawnPoint = standsAt, workPoint = work, restPoint = rest, leavingPoint = exit, isUnlocked = unlocked });
                return stand;
            }

            if (job.Type == EmployeeType.Cashier)
            {
                // The counters belong to the ShopManager, so their lookup is handed to Wire as a
                // function. It captures row, index, department and stands, which are declared
                // inside the loop, so it keeps the cashier's even after the loop has moved on.
                Wire(() =>
                {
                    foreach (var counter in Find<ShopManager>().posCounters)
                    {
                        var till = counter.CashCounterManager;
                        till.rvCashier = AddWorkplace(
                            till.rvCashierSpawnedPoint, till.Owner.FindChild(Checkouts.WorkPoint)!, till.Owner.FindChild(Checkouts.RestPoint)!, counter.isActive);
                    }
                });
                // The cashier has no rest spots, so going on would hang a sign of width -0.2 on
                // the porch.
                continue;
            }

            // The trades that open first wait nearest to the yard.
            float AlongPorch(float place) => (place + 0.5f) * StandSpacing - (StaffModels.PorchLength - 0.2f) / 2;
            // Centres the sign over the job's stands. The technician's two are at -13.88 and
            // -12.25, so the sign hangs at -13.07 and is 3.07 wide. It must come before the loop
            // below, which moves standsTaken on.
            porch.SignText(job.Department, StandSpacing * job.RestSpots.Length - 0.2f, 0.26f, Palette.Trim)
                .Hung(new(AlongPorch(standsTaken + (job.RestSpots.Length - 1) / 2f), StaffModels.PorchHeight - 0.22f, 1.085f), Vector3.Forward);
            foreach (var spot in job.RestSpots)
            {
                var rest = row.Child("Rest").At(spot);
                // standsTaken runs on across the jobs, so each job begins where the one before it
                // ended. The rest spot serves as the work point too.
                AddWorkplace(porch.Point("Stand", AlongPorch(standsTaken++), 0, 0.45f), rest, rest, unlocked: true);
            }
        }

        Manager(StaffScreens.Build(Ui.StaffPage, Ui.Panels));
    }

    internal static SceneObject Stand(Job job, EmployeeData entry, int department)
    {
        var figure = Jobs.Figure(job).Inactive();
        // The figure stands right on its workplace's spawnPoint, which would be closed to paths if
        // it blocked them.
        figure.Require<Collider>().BlocksNavigation = false;
        var sign = figure.Point("Ads", 0, 2.18f, 0).With(new BillBoard()).Sign(0.5f, 0.27f, unitsPerMetre: 200);
        sign.Require<Canvas>().ViewDistance = 22;
        var pill = sign.Image(Theme.RoundFrame, Theme.Action).Fill().AsRow(6, 0, Anchor.Center);
        pill.Icon(Icons.Ad, 36, Theme.Ink);
        return figure.With(new EmployeeRV
        {
            employeeName = job.Department,
            employeeData = entry,
            deptEmployeeType = job.Type,
            deptIndex = department,
            requiredRVToUnlock = 2,
            dutyTime = 2,
            remaningAdsText = pill.Value("", Theme.Title.At(36)),
        });
    }

    private SceneObject AddPorch()
    {
        var yard = RanchMap.StaffYard;
        var board = Add(Thing("Help Wanted").At(yard.Min.X - 2.2f, 0, yard.Center.Z, yaw: 250).Scenery(StaffModels.Board).Block(2.3f, 2.4f, 0.2f))
            .Outlined().With(new HelpWantedBoard());
        board.SignText("Help Wanted", 2.1f, 0.42f, Palette.Trim).Hung(new(0, 2, 0.07f), Vector3.Forward);

        var porch = Add(Thing("Staff Porch").At(yard.Center.X, 0, yard.Min.Z + 0.55f).Scenery(StaffModels.Porch));
        for (var post = -4; post <= 4; post++)
        {
            porch.Block(0.14f, StaffModels.PorchHeight, 0.14f, new(post * 2 * StandSpacing, 0, 0.95f));
        }

        // One low box stands in for the whole row of benches, which the model also sets at z
        // -0.78, behind the stands at 0.45.
        return porch.Block(StaffModels.PorchLength, 0.5f, 0.45f, new(0, 0, -0.78f));
    }
}
