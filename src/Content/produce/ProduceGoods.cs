using static Tollbridge.Content.Palette;
using static Tollbridge.Content.Shapes;
using static Tollbridge.Content.Things;

namespace Tollbridge.Content;

/// <summary>
/// One kind of fruit or vegetable and what its line makes of it. The templates point at each other in the order the line works:
/// the whole piece knows its slice, the slice its can or jar, the can its PET box.
/// </summary>
[Shared]
public sealed class Produce
{
    /// <summary>Pieces are shown larger than life, so that they can be followed along the lines from the aisle.</summary>
    private const float PieceSize = 2;
    private const float OutputPrice = 6;

    internal Produce(string name, Article crate, Func<Model> whole, Func<Model>? slice, string product, Func<Model> output, float costPerCan,
        bool startsTaken = false, bool bottled = false)
    {
        (Name, Crate, Product, Bottled) = (name, crate, product, bottled);
        WholeMesh = new(() => whole().Scale(PieceSize), name);
        SliceMesh = slice == null ? null : new(() => slice().Scale(PieceSize), name + " slice");
        OutputMesh = new(() => output().Scale(PieceSize), product);
        Output = new(() => Piece(product, OutputMesh, ItemType.SlicedItem, new ProcessingItems { SpawnedPet = Pet }));
        var cut = SliceMesh == null ? null : new Template(() => Piece(name, SliceMesh, ItemType.SlicedItem,
            new ProcessingItems { slicedObject = Output, jar = Output, maxFruitInCan = costPerCan }));
        Whole = new(() => Piece(name, WholeMesh, ItemType.FullItem,
            new ProcessingItems { slicedObject = cut ?? Output, jar = Output, maxFruitInCan = costPerCan, isBeingProcessed = startsTaken }));
        Box = new(() => ProduceBoxes.Finished(this));
        Pet = bottled ? Box : null;
        Item = new(() => Thing(product).Model(OutputMesh));
        Picture = Portrait.Of(OutputMesh);
    }

    public string Name { get; }

    /// <summary>The name of what the line makes, which its boxes carry to the vans and the order catalogue knows them by.</summary>
    public string Product { get; }

    public Article Crate { get; }

    public bool Bottled { get; }

    public Mesh WholeMesh { get; }

    public Mesh? SliceMesh { get; }

    public Mesh OutputMesh { get; }

    public Template Whole { get; }

    public Template Output { get; }

    /// <summary>The finished box: a labelled carton, or a PET pack of cans.</summary>
    public Template Box { get; }

    public Template? Pet { get; }

    /// <summary>One item of the product, as it stands on a shelf.</summary>
    public Template Item { get; }

    public Sprite Picture { get; }

    public float ItemPrice => OutputPrice;

    /// <summary>A dried or fried piece is the colour of toast.</summary>
    internal static readonly Texture Toasted = new(4, 4, pixels =>
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(200 - i), (byte)(140 - i / 2), 70, 255);
        }
    });

    private static SceneObject Piece(string name, Mesh mesh, ItemType type, ProcessingItems piece)
    {
        var size = mesh.Bounds.Size;
        return Thing(name).Model(mesh).Block(MathF.Max(size.X, 0.06f), MathF.Max(size.Y, 0.04f), MathF.Max(size.Z, 0.06f), foot: mesh.Bounds.Center)
            .With(piece, new ItemInteractable { Type = type, itemName = name, deHydratedVeg = Toasted }).Outlined();
    }
}

/// <summary>What the hall's lines work on, one kind a line.</summary>
public static class ProduceKinds
{
    public static readonly Produce Lettuce = new("Lettuce", ProduceRows.Articles.LettuceCrate,
        ProduceModels.Lettuce, ProduceModels.LettuceLeaf, "Lettuce", ProduceModels.LettuceLeaf, costPerCan: 1);

    public static readonly Produce Carrot = new("Carrot", ProduceRows.Articles.CarrotCrate,
        ProduceModels.Carrot, ProduceModels.CarrotCoins, "Carrot Powder", () => ProduceModels.PowderCan(Orange), costPerCan: 1);

    public static readonly Produce Tomato = new("Tomato", ProduceRows.Articles.TomatoCrate,
        ProduceModels.Tomato, ProduceModels.TomatoSlice, "Tomato Powder", () => ProduceModels.PowderCan(Red), costPerCan: 1);

    public static readonly Produce Cucumber = new("Cucumber", ProduceRows.Articles.CucumberCrate,
        ProduceModels.Cucumber, ProduceModels.CucumberSlice, "Cucumber Pickled", ProduceModels.PickleJar, costPerCan: 1);

    public static readonly Produce Potato = new("Potato", ProduceRows.Articles.PotatoCrate,
        ProduceModels.Potato, ProduceModels.PotatoSlice, "Potato", ProduceModels.PotatoSlice, costPerCan: 1);

    /// <summary>Juice fruit comes in already counted as taken, because the juice line's washer takes pieces the other way round.</summary>
    public static readonly Produce Apple = new("Apple", ProduceRows.Articles.AppleCrate,
        ProduceModels.Apple, null, "Apple", () => ProduceModels.JuiceCan(Red), costPerCan: 0.5f, startsTaken: true, bottled: true);

    public static readonly Produce[] All = Table.RowsOf<Produce>(typeof(ProduceKinds));
}

/// <summary>The crates that produce comes in, the cartons it is packed in by hand, and the finished boxes of the lines.</summary>
internal static class ProduceBoxes
{
    private const int Places = 6;
    private static readonly Vector3 CrateSize = new(0.6f, 0.28f, 0.42f);

    private static readonly Mesh CrateMesh = new(() =>
    {
        Model slats = Box(CrateSize.X, 0.06f, 0.02f, PaleWood, round: 0.008f).Row(3, y: 0.1f).At(0, 0.04f, CrateSize.Z / 2 - 0.01f).MirrorZ()
            + Box(0.02f, 0.06f, CrateSize.Z, PaleWood.Shade(0.92f), round: 0.008f).Row(3, y: 0.1f).At(CrateSize.X / 2 - 0.01f, 0.04f, 0).Mirror();
        Model posts = Box(0.05f, CrateSize.Y, 0.05f, Wood).At(CrateSize.X / 2 - 0.025f, CrateSize.Y / 2, CrateSize.Z / 2 - 0.025f).Mirror().MirrorZ();
        return slats + posts + Box(CrateSize.X - 0.02f, 0.02f, CrateSize.Z - 0.02f, Wood.Shade(0.8f)).At(0, 0.01f, 0);
    }, "Crate");

    private static readonly Mesh CartonMesh = new(() => ProductModels.Tray(Cardboard, Green, 0.04f, ProduceModels.LettuceLeaf(), null), "Carton");

    public static SceneObject Crate(Produce kind)
    {
        var crate = new StoreItemDeliveryRack { mainCat = CategoryName.Products, placeItemSound = MachineSounds.PieceIn };
        var thing = Thing(kind.Crate.Name).Model(CrateMesh).Block(CrateSize.X, CrateSize.Y, CrateSize.Z, foot: Vector3.Up * CrateSize.Y / 2).Carried(crate);
        crate.productsContaienr = thing.Child("Produce");
        for (int i = 0; i < kind.Crate.Pieces; i++)
        {
            var piece = kind.Whole.Copy().At((i % 3 - 1) * 0.17f, 0.09f + i / 3 * 0.05f, (i / 3 % 2 - 0.5f) * 0.16f, yaw: 40 * i);
            piece.Require<ProcessingItems>().box = thing;
            crate.productsContaienr.Child(piece);
        }

        return thing;
    }

    /// <summary>An empty open carton with six places, for packing the pieces that a line lets fall by hand.</summary>
    public static SceneObject Carton()
    {
        var carton = new StoreItemDeliveryRack { mainCat = CategoryName.Products };
        var thing = Trays.Carried("Empty Carton", CartonMesh, carton);
        carton.productsContaienr = thing.Child("Contents");
        carton.stickerImages = [Label(thing, null)];
        for (int i = 0; i < Places; i++)
        {
            var place = thing.Point($"Place {i}", (i % 3 - 1) * 0.16f, 0.06f, (i / 3 - 0.5f) * 0.16f);
            carton.slicedItemPoint.Add(new SlicedItemPickedPoint { itemPlacerPoint = place });
            carton.itemPickedPoint.Add(new ItemPickedPoint { itemPlacerPoint = place });
        }

        return thing;
    }

    /// <summary>What a restart makes of a finished box, from its product's row in the order catalogue.</summary>
    public static SceneObject Finished(Produce kind)
    {
        var box = new StoreItemDeliveryRack { itemPrice = kind.ItemPrice };
        var thing = Trays.OfProduct(kind.Product + " Box", kind.Bottled ? PetMesh : CartonMesh, box, kind.Product, Places,
            i => Thing(kind.Product).Model(kind.OutputMesh).At((i % 3 - 1) * 0.16f, 0.06f, (i / 3 - 0.5f) * 0.16f));
        box.stickerImages = [Label(thing, kind.Picture)];
        return thing;
    }

    private static readonly Mesh PetMesh = new(() =>
        Box(0.52f, 0.03f, 0.36f, Glass.Mix(White, 0.4f), round: 0.02f).Shiny().At(0, 0.015f, 0)
        + Box(0.04f, 0.2f, 0.38f, Glass.Mix(White, 0.5f), round: 0.015f).Shiny().At(0.25f, 0.12f, 0).Mirror()
        + Box(0.5f, 0.035f, 0.38f, Glass.Mix(White, 0.5f), round: 0.015f).Shiny().At(0, 0.2f, 0), "PET pack");

    /// <summary>The label that the labeller puts on: the product's picture where it is known, else a tick. Hidden until then.</summary>
    private static SceneObject Label(SceneObject box, Sprite? product)
    {
        var label = box.Sign(0.3f, 0.13f, unitsPerMetre: 400).Hung(new Vector3(0, 0.13f, ProductModels.TraySize.Z / 2 + 0.012f), Vector3.Forward);
        label.Owner.Add(new Picture { Sprite = Theme.Frame(Color.White, 10), Color = Color.White });
        label.Image(Theme.Frame(Green, 8), Green).Sized(104, 38).At(Anchor.Right, -8);
        label.Icon(product ?? Icons.Check, 44, product == null ? Green : Color.White).At(Anchor.Left, 8);
        label.Owner.Active = false;
        return label.Owner;
    }
}
