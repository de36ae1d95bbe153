namespace Tollbridge.Game;

/// <summary>A rack that takes the carried box on one of its shelves.</summary>
public interface IRackHandler : ISceneMember
{
    void OnPlaceItemOnShelf(int shelfIndex);
}

/// <summary>A part of a larger object that picks up the whole of it.</summary>
public interface IPickableDetectorHandler : ISceneMember
{
    void PickItem();

    bool CanPickItem();

    bool IsPlacedRight();
}
