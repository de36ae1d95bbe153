namespace Tollbridge.Game;

public partial class PackingTriggerArea
{
    public Template PasterizedMilkBox = null!;
    public Template CheeseBox = null!;
    public Template PowderMilkBox = null!;
    public Template? YogurtBox;
    public Template? GoatPasterizedMilkBox;
    public Template? GoatCheeseBox;
    public Template? GoatPowderMilkBox;
    public Template? GoatYogurtBox;

    /// <summary>A goat box falls back on the order board's template, and then on the cow box.</summary>
    private Template BoxTemplate(MachinesType line, bool goat)
    {
        var orders = OrderManagmentManager.instance;
        var (cowBox, goatBox) = line switch
        {
            MachinesType.PasterizedMilkLine => (PasterizedMilkBox, GoatPasterizedMilkBox ?? orders.GoatPasterizedMilkCartonPrefab),
            MachinesType.CheeseLine => (CheeseBox, GoatCheeseBox ?? orders.GoatCheeseCartonPrefab),
            MachinesType.YogurtLine => (YogurtBox ?? orders.YogurtBox ?? PasterizedMilkBox, GoatYogurtBox ?? orders.GoatYogurtBox),
            _ => (PowderMilkBox, GoatPowderMilkBox ?? orders.GoatPowderMilkBox),
        };
        return goat ? goatBox ?? cowBox : cowBox;
    }

    private static void PlaceStickerOnBox(StoreItemDeliveryRack box, MachinesType line, bool goat)
    {
        int index = line switch
        {
            MachinesType.PasterizedMilkLine => 0,
            MachinesType.CheeseLine => 1,
            MachinesType.PowderMilkLine => 3,
            _ => 4,
        };
        if (OrderManagmentManager.instance.GetBoxSticker(index, goat) is { } sticker)
        {
            box.stickerImages.ForEach(image => image.Require<Picture>().Sprite = sticker);
        }
    }
}
