namespace Tollbridge.Game;

// The packed boxes that lie loose in the world, and how their saved names become boxes again.
public partial class OrderManagmentManager
{
    public const string DuckEggs = "DuckEggs";
    public const string Eggs = "Eggs";
    public const string WoolBox = "WoolPackedBox";

    /// <summary>What one piece of a dairy or egg box costs on a store shelf.</summary>
    public const float PiecePrice = 5;

    public const int EggsSpawnIndex = 2;
    public const int WoolSpawnBaseIndex = 3;
    public const int PowderSpawnIndex = 13;
    public const int ExtraWoolSpawnBaseIndex = 14;
    public const int FirstExtraWoolSheepId = 10;
    public const int YogurtSpawnIndex = 24;
    private const int NoSticker = -1;
    private const float RestoreInterval = 0.2f;
    private const float FallbackScale = 1.5f;

    /// <summary>The saved boxes are back in the world. Vans and packing stations wait for this.</summary>
    public bool spawningComplete;

    /// <summary>The packed boxes that are free to be taken somewhere.</summary>
    public List<SceneObject> processedSaladBox = [];

    /// <summary>Where saved boxes come back: 0 milk, 1 cheese, 2 eggs, 3-12 and 14-23 wool by sheep, 13 powder, 24 yogurt.</summary>
    public List<SceneObject> spawnPoints = [];

    /// <summary>The boxes of the line products come from the product table; these two are not packed on a line.</summary>
    public Template WoolPackBoxPrefab = null!;
    public Template? EggRackPrefab;

    /// <summary>Where the boxes of the produce lines come back. Without one, the first spawn point serves.</summary>
    public SceneObject? produceBoxPoint;

    /// <summary>Stickers by number: 0 milk, 1 cheese, 3 powder, 4 yogurt.</summary>
    public List<Sprite?> vegimages = [];
    public Sprite? GoatPasterizedMilkSticker;
    public Sprite? GoatCheeseSticker;
    public Sprite? GoatPowderMilkSticker;
    public Sprite? GoatYogurtSticker;

    private int restoredMeatBoxCount;
    private readonly HashSet<OpenedPackedBox> refilledBoxes = [];

    /// <summary>The name that a van compares with its order: the wool of every sheep is the same product.</summary>
    public static string MatchingName(string boxName) => boxName.StartsWith(WoolBox, StringComparison.Ordinal) ? WoolBox : boxName;

    public static int GetWoolSpawnIndex(int sheepID) => sheepID switch
    {
        < 0 => -1,
        < FirstExtraWoolSheepId => WoolSpawnBaseIndex + sheepID,
        _ => ExtraWoolSpawnBaseIndex + sheepID - FirstExtraWoolSheepId,
    };

    public static bool TryParseWoolBoxName(string? boxName, out int sheepID)
    {
        sheepID = 0;
        return boxName is not null
            && boxName.StartsWith(WoolBox, StringComparison.Ordinal)
            && (boxName == WoolBox || int.TryParse(boxName.AsSpan(WoolBox.Length), out sheepID));
    }

    /// <summary>Offers a box to the loading workers, unless it is on offer already.</summary>
    public void ListPackedBox(SceneObject box)
    {
        if (!processedSaladBox.Contains(box))
        {
            processedSaladBox.Add(box);
        }
    }

    /// <summary>Takes a box off offer. A box that was dropped several times may be listed as often.</summary>
    public void UnlistPackedBox(SceneObject box) => processedSaladBox.RemoveAll(listed => listed == box);

    /// <summary>
    /// Claims the next box for a loading helper. Lower vans are served first, duck eggs are left to the player, and an opened box
    /// is left alone, since no van takes it.
    /// </summary>
    public (SceneObject? box, int vanIndex) EmployeeGetBox()
    {
        for (int i = 0; i < Vans.Count; i++)
        {
            string ordered = Vans[i].currentOrderName;
            if (!allVanOrders.vanOrders[i].isOrderAccepted || Tables.ProductOf(ordered) is { LoadedByHand: true })
            {
                continue;
            }

            foreach (SceneObject box in processedSaladBox)
            {
                if (box.Exists()
                    && box.Get<StoreItemDeliveryRack>() is { IsFreeForWorker: true, isBoxFull: true } packed
                    && MatchingName(packed.slicedItemName) == ordered)
                {
                    UnlistPackedBox(box);
                    packed.isAssignToEmployee = true;
                    return (box, i);
                }
            }
        }

        return (null, -1);
    }

    public Sprite? GetBoxSticker(int _vegIndex, bool _goat)
    {
        // The goat stickers are four sprites of their own, for milk, cheese, powder and yogurt; the cow stickers are a list by number.
        Sprite? goatSticker = _vegIndex switch
        {
            0 => GoatPasterizedMilkSticker,
            1 => GoatCheeseSticker,
            3 => GoatPowderMilkSticker,
            4 => GoatYogurtSticker,
            _ => null,
        };
        return (_goat ? goatSticker : null) ?? vegimages.ElementAtOrDefault(_vegIndex);
    }

    public Steps SpawnSavedPackedBoxes()
    {
        // Play starts while this still runs, and adds and removes names.
        string?[] names = [.. allVanOrders.packeditems];
        restoredMeatBoxCount = 0;

        // A building that brings its own boxes back lays them side by side, counting those that it has brought back so far.
        Dictionary<Action<string, int>, int> restored = [];
        yield return Wait.Frame;

        foreach (string? name in names)
        {
            yield return Wait.Seconds(RestoreInterval);
            if (name is not null && Tables.ProductOf(name)?.Restore is { } restore)
            {
                restored[restore] = restored.GetValueOrDefault(restore) + 1;
                restore(name, restored[restore] - 1);
            }
            else if (name is not null && SlaughterProcessingMachine.TryParseBoxName(name, out int animalItemId))
            {
                // Any name of meat, of an animal that the slaughter house knows or not, is the machine's to bring back, and the
                // error says why one can't be: the meat rows alone would pass over the unknown ones in silence.

                SavedMeatBoxSpawning(name, animalItemId);
            }
            else if (name is not null)
            {
                SavedBoxesSpawning(name);
            }
        }

        spawningComplete = true;
    }

    /// <summary>Brings back one saved box at its product's place. A name that nothing can be made of stays saved and gives none.</summary>
    public StoreItemDeliveryRack? SavedBoxesSpawning(string name)
    {
        SceneObject? point;
        Template? template;
        if (KindOf(name) is { } kind)
        {
            (template, point) = (kind.Template, spawnPoints.ElementAtOrDefault(kind.Point));
        }
        else
        {
            (template, point) = (ProduceBoxTemplate(name), produceBoxPoint.Live() ?? spawnPoints.FirstOrDefault());
        }

        if (template == null || !point.Exists())
        {
            return null;
        }

        StoreItemDeliveryRack box = CreatePackedBox(template, name, point.Position, point.Rotation);
        BoxPile.Add(box.Owner);
        if (point.Get<WoolBoxesAssignIDs>() is { } sheep)
        {
            box.itemsSavingProps.milkCupID = sheep.ID;
        }

        TakeOpenedPlace(box);
        processedSaladBox.Add(box.Owner);
        return box;
    }

    /// <summary>The box that a product is packed in, when it is one that a name alone can bring back.</summary>
    public Template? PackedBoxTemplate(string name) => KindOf(name)?.Template ?? ProduceBoxTemplate(name);

    /// <summary>A box of the produce lines, by its row in the order catalogue: a PET box of juice, or a labelled carton.</summary>
    private static Template? ProduceBoxTemplate(string name) =>
        ShopManager.instance.Live()?.catalog is { } catalog ? catalog.FindBottled(name)?.pet ?? catalog.FindBoxed(name)?.boxReference : null;

    /// <summary>Makes a full, loose box of a product. It is in neither list.</summary>
    public StoreItemDeliveryRack CreatePackedBox(Template template, string name, Vector3 position, Quaternion rotation)
    {
        StoreItemDeliveryRack box = template.Create(position, rotation).Require<StoreItemDeliveryRack>();
        box.ApplyNormalScale(FallbackScale);
        box.slicedItemName = name;
        box.itemName = name;
        box.isBoxFull = true;
        if (MatchingName(name) != WoolBox && Tables.ProductOf(name) is not { KeepsBoxPrice: true })
        {
            box.itemPrice = PiecePrice;
        }

        box.SetStickers(GetBoxSticker(KindOf(name)?.Sticker ?? NoSticker, GoatMilkProducts.IsGoatProduct(name)));
        Release(box);
        return box;
    }

    /// <summary>The record of a packed box that has just given its first products away.</summary>
    public OpenedPackedBox OpenPackedBox(string name)
    {
        OpenedPackedBox opened = new() { name = name };
        allVanOrders.openedBoxes.Add(opened);
        refilledBoxes.Add(opened);
        return opened;
    }

    public void CloseOpenedBox(OpenedPackedBox opened)
    {
        allVanOrders.openedBoxes.Remove(opened);
        refilledBoxes.Remove(opened);
    }

    /// <summary>A box that a saved name brings back takes the place of an opened one of that name, if one is still unclaimed.</summary>
    public void TakeOpenedPlace(StoreItemDeliveryRack box)
    {
        if (allVanOrders.openedBoxes.Find(opened => opened.name == box.slicedItemName && !refilledBoxes.Contains(opened)) is { } record)
        {
            refilledBoxes.Add(record);
            box.ReopenAs(record);
        }
    }

    private void SavedMeatBoxSpawning(string name, int animalItemId)
    {
        if (Scene.Find<SlaughterProcessingMachine>() is not { } machine)
        {
            Log.Error($"Saved meat box '{name}' can't be respawned: no SlaughterProcessingMachine in the scene.");
            return;
        }

        if (machine.FindVariant(animalItemId) is not { meatPackedBoxPrefab: { } template } variant || !machine.boxSpawnPoint.Exists())
        {
            Log.Error($"Saved meat box '{name}' can't be respawned: "
                + $"the slaughter machine has no box prefab set for animal item id {animalItemId}.");
            return;
        }

        SceneObject output = machine.boxSpawnPoint;
        SceneObject box = template.Create(output.Position + output.Right * machine.boxSpawnSpacing * restoredMeatBoxCount++, output.Rotation);

        // Its name is among the packed names already, and stays there once: the box is what was missing.
        if (SlaughterProcessingMachine.SetUpMeatBox(box, variant, listName: false))
        {
            Release(box.Require<StoreItemDeliveryRack>());
            TakeOpenedPlace(box.Require<StoreItemDeliveryRack>());
        }
    }

    private static void Release(StoreItemDeliveryRack box)
    {
        box.isBeingProcessed = true;
        box.processedBox = true;
        Body body = box.Get<Body>() ?? box.Owner.Add<Body>();
        body.Steered = false;
        body.Falls = true;
    }

    private BoxKind? KindOf(string name)
    {
        // Wool and the hens' eggs come back in the scene's own boxes, wool at its sheep's point and eggs at theirs; the lines' products
        // go by their rows.
        if (TryParseWoolBoxName(name, out int sheepID))
        {
            return new BoxKind(WoolPackBoxPrefab, GetWoolSpawnIndex(sheepID), NoSticker);
        }

        if (name == Eggs)
        {
            return new BoxKind(EggRackPrefab, EggsSpawnIndex, NoSticker);
        }

        // A scene with fewer places than the line asks for brings its boxes back at the first.
        if (Tables.ProductOf(name) is { Line: { } type } product && Tables.LineOf(type) is { } line)
        {
            return new BoxKind(product.Box, line.BoxPlace < spawnPoints.Count ? line.BoxPlace : 0, line.Sticker);
        }

        return null;
    }

    private readonly record struct BoxKind(Template? Template, int Point, int Sticker);
}
