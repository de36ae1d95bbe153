namespace Tollbridge.Game;

/// <summary>The slaughter house. Not built yet: it is never bought and keeps no file.</summary>
public class SlaughterHouseManager : Component
{
    public static SlaughterHouseManager instance = null!;

    public SlaughterHouseSavableData slaughterHouseSaveableData = new();
    public bool isAroundSlaughterHouse;

    protected override void OnCreated() => instance = this;

    public Steps InitializeSlaughterHouseData()
    {
        yield break;
    }

    public void OpenSlaughterHouse(bool open) => slaughterHouseSaveableData.openStatus = open;
}
