/*
 * Hangs the staff managers on a single scene object named Staff, as the body of the ranch's
 * partial AddStaff method.
 */
namespace Tollbridge.Content;

public sealed partial class Ranch
{
    partial void AddStaff() => Add(Thing("Staff").With(
        new EmployeeManager(), new CashierManager(), new OperationOfficerManager(), new ServiceofficerManager(), new MammalsFeedManager(), new MilkmanManager(),
        new MilkPickerManager(), new MilkTransporterManager(), new SheepTrimmerManager(), new TechnicianManager()));
}
