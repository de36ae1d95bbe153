namespace Tollbridge.Game;

/// <summary>A rack that one stocker at a time can hold while filling it.</summary>
public interface IStockerRackOccupyHandler : ISceneMember
{
    void OnStockerOccupyRack();

    void OnStockerFreeRack();

    bool CanStockerOccupyRack();

    bool CanStockerPlaceItem(CategoryName _mainCat, int _subCatId);

    bool CanStockerPlaceItem(CategoryName _mainCat, int _subCatId, int _itemId, int _itemStage);

    int GetRemainingPlaceCount();

    int GetRemainingPlaceCount(int _itemId, int _itemStage);

    SceneObject GetRackStandingPoint();
}
