namespace Tollbridge.Game;

/// <summary>What the hen house costs, and what keeps it shut until it is bought.</summary>
public class BirdsHouseProperties
{
    public int BirdsHousePrice;
    public int BirdsHouseReqLevel;

    /// <summary>The boards that stand across the site while it is for sale.</summary>
    public SceneObject? BirdsHouseWoodsLockParent;

    /// <summary>What bars the door from inside.</summary>
    public SceneObject? BirdsHouseInnerLock;
    public Picture? BirdsHouseLockBtnImg;
    public Label? BirdsHouseLockPriceText;
}
