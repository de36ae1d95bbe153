namespace Tollbridge.Game;

/// <summary>The file "_SlaughterHouseData".</summary>
[Serializable]
public class SlaughterHouseSavableData
{
    public bool isSlaughterHouseReady;
    public bool openStatus;
    public bool isDoorOpen;
    public bool isSlaughterHousePurchased;
}
