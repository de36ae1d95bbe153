namespace Tollbridge.Game;

/// <summary>What the farm did while the game was closed, kept in the player record until it is collected.</summary>
[Serializable]
public class OfflineFarmReport
{
    public double seconds;
    public int cash;
    public int sold;
    public int eggs;
    public int milkReady;
    public int woolReady;
    public int milkCollected;
    public int woolBoxes;
    public int feedBoxes;
    public int productsReady;
    public int cansMoved;
    public int ordersCompleted;
    public int orderCash;
    public int xp;
    public int blitz;
    public int employeesLeft;
    public int stocked;
    public int renewals;
    public int wages;
    public int renewalBlitz;
    public int animalsReady;
}
