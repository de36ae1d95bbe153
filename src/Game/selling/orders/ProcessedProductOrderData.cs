namespace Tollbridge.Game;

/// <summary>A product that van orders may ask for.</summary>
public class ProcessedProductOrderData
{
    /// <summary>The name that the product's packed boxes carry.</summary>
    public string productID = "";
    public string displayName = "";
    public Sprite? orderIcon;
    public Sprite? sticker;
    public MachinesType lineType;

    /// <summary>Not saved: each line unlocks its product again as it loads.</summary>
    public bool isUnlocked;

    /// <summary>The unit price on the board. An order pays twice this for each box.</summary>
    public int itemPrice;
}
