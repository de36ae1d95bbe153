namespace Tollbridge.Game;

/// <summary>What the slaughter house costs, and what keeps it shut until it is bought.</summary>
public class SlaughterHouseProperties
{
    public int slaughterHousePrice;
    public int slaughterHouseReqLevel;

    /// <summary>The boarded-up front that stands while the house is for sale.</summary>
    public SceneObject slaughterHouseWoodsLockParent = null!;

    /// <summary>Whatever else stands in the way inside until the purchase.</summary>
    public SceneObject? slaughterHouseInnerLock;

    public Picture slaughterHouseLockBtnImg = null!;
    public Label slaughterHouseLockPriceText = null!;
    public Speaker? slaughterHouseMusicAudioSource;
}
