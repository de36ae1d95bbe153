/*
 * Shows one sentence of advice on a store list, chosen by the aisle to which the list's goods
 * belong. On the first frame it takes an item card found beneath it, looks up the card's category
 * and aisle in the table, and fills or hides the note. StoreScreen supplies the note and its
 * label.
 */
using static Tollbridge.Content.Economy;

namespace Tollbridge.Content;

/// <summary>On an aisle's list: says what its goods are for, in the room that a short list leaves.</summary>
public sealed class AisleAdvice : Component
{
    /// <summary>
    /// The search takes the first row that names the aisle, so an aisle listed twice would show the
    /// earlier text. An aisle without a row simply gets no advice.
    /// </summary>
    private static readonly (L10n.LocalizedMessage Text, Aisle[] Aisles)[] Advice =
    [
        (L10n.Message("Pour it into the feed station. One box feeds the whole herd."), [Aisles.CowFeed, Aisles.GoatFeed]),
        (L10n.Message("The bottle filler takes {0} bottles for each can of milk.", Goods.BottlesPerCan), [Aisles.Bottles, Aisles.GoatBottles]),
        (L10n.Message("Every packer needs these: one for each box of goods."), [Aisles.Packing]),
        (L10n.Message("The egg packer needs these: one for each box of eggs."), [Aisles.EggBoxes]),
        (L10n.Message("The packet filler takes {0} packets for each box.", Goods.PowderPacksPerBox),
            [Aisles.PowderPacks, Aisles.GoatPowderPacks]),
        (L10n.Message("The cup filler takes {0} cups for each can of milk.", Goods.CupsPerCan), [Aisles.YogurtPacks, Aisles.GoatYogurtPacks]),
        (L10n.Message("The inoculator takes one pack for each can of milk."), [Aisles.Bacteria]),
        (L10n.Message("A fed cow gives one can of milk. One feed station serves all your cows."), [Aisles.Cows]),
        (L10n.Message("Pour boxes of cow food into it. All your cows eat from this one station."), [Aisles.CowFeeders]),
        (L10n.Message("A fed sheep grows a box of wool. Sheep need a feed station of their own."), [Aisles.Sheep]),
        (L10n.Message("Goats live in the goat extension of the Mammals House. It takes four to fill a can."), [Aisles.Goats]),
        (L10n.Message("Place this in the Super Store, and stock it from your packed boxes."),
            [Aisles.MilkRacks, Aisles.CheeseRacks, Aisles.DryMilkRacks, Aisles.MeatRacks, Aisles.EggRacks]),
        (L10n.Message("Place these in the Storage Room, and keep your boxes on them."), [Aisles.BoxRacks]),
        (L10n.Message("Pour a box into the chicken feeder. It fills the trough of the hens' cage."), [Aisles.HenFeed]),
        (L10n.Message("Set it down in the Slaughter House pen. Once it is ready, carry it onto the belt."), [Aisles.PenAnimals]),
    ];

    public SceneObject note = null!;
    public Label text = null!;

    protected override void OnFirstFrame()
    {
        // One card is enough to tell the aisle, but it must be in the list by the first frame,
        // since the lookup is not repeated.
        var item = GetInChildren<StoreItemsValuse>()?.itemProps;
        // Rows are value tuples, so a failed search yields an empty row whose Text is null, not an
        // exception. With no card, the category comparison fails against null and the item's own
        // aisle is not read.
        var advice = Array.Find(Advice, row => row.Aisles.Any(aisle => aisle.Category == item?.mainCatID && aisle.Id == item.subCatID)).Text;
        note.Active = advice is not null;
        L10n.Set(text, "{0}", advice);
    }
}
