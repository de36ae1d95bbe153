namespace Tollbridge.Game;

/// <summary>What the warehouse costs, and the things that bar it until it is bought.</summary>
public class WarehouseProperties
{
    public int warehousePrice;
    public int warehouseReqLevel;

    // The barricades, each with its sign.
    public SceneObject warehouseWoodsLockParent = null!;
    public SceneObject warehouseWoodsLockParentInner = null!;
    public Picture warehouseLockBtnImg = null!;
    public Label warehouseLockPriceText = null!;
    public Picture warehouseLockBtnImgInner = null!;
    public Label warehouseLockPriceTextInner = null!;

    /// <summary>Its children are the dust spots on the floor.</summary>
    public SceneObject? warehouseDustContainer;
}
