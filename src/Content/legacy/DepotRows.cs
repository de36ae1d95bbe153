using static Tollbridge.Game.CategoryName;

namespace Tollbridge.Content;

/// <summary>What the ranch's catalogue leaves out and a trial place's game adds.</summary>
[Flags]
public enum TrialRows
{
    None = 0,
    Produce = 1,
    Depot = 2,
}

/// <summary>
/// The depot's machines as rows of its own, after the produce hall's, so that they are saved and restored like anything bought;
/// only the depot's game has them.
/// </summary>
public static class DepotRows
{
    public static class Aisles
    {
        public static readonly Aisle Bank = new(Racks, Id: 10, "Bank Machines", Level: 1);

        public static readonly Aisle[] All = Table.RowsOf<Aisle>(typeof(Aisles));
    }

    public static class Articles
    {
        public static readonly Article CashMachine = new(Aisles.Bank, Id: 0, "Cash Machine", Price: 1500);
        public static readonly Article TicketMachine = new(Aisles.Bank, 1, "Ticket Machine", 600);

        public static readonly Article[] All = Table.RowsOf<Article>(typeof(Articles));
    }
}

public sealed partial class Catalogue
{
    partial void StockDepot()
    {
        Stock(DepotRows.Articles.CashMachine, DepotMachines.CashMachine, Portrait.Of(DepotModels.Atm));
        Stock(DepotRows.Articles.TicketMachine, DepotMachines.TicketMachine, Portrait.Of(DepotModels.TicketMachine));
    }
}

/// <summary>The bank corner's machines, as the catalogue makes them.</summary>
public static class DepotMachines
{
    public static SceneObject CashMachine()
    {
        var atm = Thing("Cash Machine").Model(DepotModels.Atm).Block(0.84f, 2.1f, 0.64f).Outlined();
        var serving = atm.Point("Serving Point", 0, 0, 1);
        var empty = atm.SignText("EMPTY", 0.5f, 0.14f, Palette.Red).Hung(new(0, 1.2f, 0.4f), Vector3.Forward).Owner.Inactive();
        atm.Child("Serving Volume", Tags.Sensor, Layers.Unseen).At(0, 0, 1).Block(1, 2, 1, trigger: true);
        return atm.Placeable(new AtmMachine
        {
            objectRelatedTo = ObjectRelavance.Warehouse,
            atmServingPoint = serving,
            lowBalancePanel = empty,
            minDeduction = 40,
            maxDeduction = 260,
        }, on: [Tags.Floor], mass: 80);
    }

    public static SceneObject TicketMachine()
    {
        var ticket = Thing("Ticket Machine").Model(DepotModels.TicketMachine).Block(0.5f, 1.4f, 0.4f).Outlined();
        return ticket.Placeable(
            new TicketMachine { objectRelatedTo = ObjectRelavance.Warehouse, ticketServingPoint = ticket.Point("Serving Point", 0, 0, 0.8f) },
            on: [Tags.Floor], mass: 40);
    }
}
