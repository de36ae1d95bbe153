namespace Tollbridge.Game;

/// <summary>Anything the aim can rest on.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "IDE1006", Justification = "The rules give it this name.")]
public interface InteractableObjects : ISceneMember
{
    /// <summary>Runs every frame while the aim rests here.</summary>
    void OnHoverItems();

    /// <summary>The player pressed the interact button while aiming here.</summary>
    void OnInteract();

    /// <summary>The aim has left.</summary>
    void TurnOffOutline();
}

/// <summary>An object made at run time, from the catalogue or from its saved record.</summary>
public interface IRuntimeSpawn : ISceneMember
{
    /// <summary>Just bought or unpacked: goes to the player's hand or starts its placement.</summary>
    void OnNewSpawnItem();

    void OnSpawnSavedItem();

    /// <summary>Restored from the record of an object that is kept in storage.</summary>
    void OnSpawnSavedItem(Vector3 defaultPosition);
}

/// <summary>A carried container that unloads into a rack, feeder, cage or machine.</summary>
public interface ISuperStoreItem : ISceneMember
{
    void PlaceItemsInRack(SceneObject rack, int shelfId);

    bool IsPlacingProducts();
}

/// <summary>An object that the sell machine can sell.</summary>
public interface ISellItem : ISceneMember
{
    void SellItem();
}

/// <summary>A hand tool.</summary>
public interface IToolAction : ISceneMember
{
    /// <summary>The interact button was pressed with the tool in the hand.</summary>
    void PerformAction();

    void AutoPerformAction();
}
