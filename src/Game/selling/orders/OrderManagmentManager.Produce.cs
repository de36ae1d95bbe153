/*
 * Draws a van's order from six lists of produce and finds it again after a restart.
 * CreateProduceOrder picks a list, then an entry, and stores both numbers in the order before
 * ShowOrder displays it. FindOrderedProduce turns those numbers back into a product, so
 * renumbering the lists or reordering their entries changes what saved orders mean.
 */
namespace Tollbridge.Game;

// Orders for the fruit and vegetable lines, made only in a scene that lists no processed products.
public partial class OrderManagmentManager
{
    public List<ItemData> itemDatas = [];
    public List<ItemData> fruitItemDatas = [];
    public List<ItemData> deHydratedItemDatas = [];
    public List<ItemData> pureDeHydratedItemDatas = [];
    public List<ItemData> pickledItemDatas = [];
    public List<ItemData> chipsItemDatas = [];

    private List<ItemData> ProduceList(int number) => number switch
    {
        1 => fruitItemDatas,
        2 => deHydratedItemDatas,
        3 => pureDeHydratedItemDatas,
        4 => pickledItemDatas,
        5 => chipsItemDatas,
        _ => itemDatas,
    };

    private void CreateProduceOrder(int c)
    {
        bool trading = Tutorial.IsComplete("Bank_Item");
        if (trading)
        {
            Tutorial.Report("Order_Tut", "B1Order_Tut", "B1_w8");
        }

        WarehouseManager warehouse = WarehouseManager.instance;
        // The position in this array is the list number that ProduceList takes; the two must stay
        // in step.
        bool[] running =
        [
            true,
            warehouse.isJuiceLineComplete,
            warehouse.isDehydrateLineComplete,
            warehouse.isPureDehydrateLineComplete,
            warehouse.isPickledLineComplete,
            warehouse.isChipsLineComplete,
        ];
        // Empty lists drop out, so the entry draw below has something to pick. With only the juice
        // and pickled lines complete and no list empty, this gives 0, 1, 4, and drawing position 2
        // means list 4.
        int[] lists = [.. Enumerable.Range(0, running.Length).Where(number => running[number] && ProduceList(number).Count > 0)];
        if (lists.Length == 0)
        {
            return;
        }

        AllOrderSavedData order = allVanOrders.vanOrders[c];
        order.itemLists = lists[Chance.Range(0, lists.Length)];
        List<ItemData> produce = ProduceList(order.itemLists);
        order.itemIndex = trading ? Chance.Range(0, produce.Count) : 0;
        // The upper bound is exclusive: 5 to 9 boxes, or a single one before the bank's lesson.
        ShowOrder(c, OrderedProduct.Of(produce[order.itemIndex]), trading ? Chance.Range(5, 10) : 1);
        UIController.instance.DisplayInstructions("New order! Check the Order tab.");
    }

    /// <summary>
    /// A saved number beyond the list's end gives null, and LoadOrder then draws a new order.
    /// </summary>
    private OrderedProduct? FindOrderedProduce(AllOrderSavedData order) =>
        ProduceList(order.itemLists).ElementAtOrDefault(order.itemIndex) is { } produce ? OrderedProduct.Of(produce) : null;
}
