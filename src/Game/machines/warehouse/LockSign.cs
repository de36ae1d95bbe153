namespace Tollbridge.Game;

/// <summary>The sign on a building that is for sale.</summary>
public static class LockSign
{
    /// <summary>Shows the level that the player still lacks, or else the price.</summary>
    public static void Show(Picture picture, Label text, int requiredLevel, int price)
    {
        var ui = UIController.instance;
        bool locked = requiredLevel > PlayerDataManager.instance.playerData.playerLevel;
        picture.Sprite = locked ? ui.lock3dBtnImg : ui.unPurchase3dBtnImg;
        text.Color = locked ? ui.lock3dBtnTxtClr : ui.unPurchasedBtnTxtClr;
        if (locked)
        {
            L10n.Set(text, "Level {0}", requiredLevel);
        }
        else
        {
            L10n.Set(text, "${0}", price);
        }
    }
}
