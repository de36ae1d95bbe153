namespace Tollbridge.Game;

/// <summary>What the mammals house costs, and what keeps it shut until it is bought.</summary>
public class MammalshouseProperties
{
    public int mammalshousePrice;
    public int mammalshouseReqLevel;

    /// <summary>The boards and the sign that stand while the house is for sale.</summary>
    public SceneObject mammalshouseWoodsLockParent = null!;
    public Picture mammalshouseLockBtnImg = null!;
    public Label mammalshouseLockPriceText = null!;
}
