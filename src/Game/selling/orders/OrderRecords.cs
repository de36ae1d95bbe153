namespace Tollbridge.Game;

/// <summary>The saved record "_AllOrderData".</summary>
[Serializable]
public class AllVansOrderData
{
    /// <summary>One order for each van, by van index.</summary>
    public List<AllOrderSavedData> vanOrders = [];

    /// <summary>The product name of every packed box that is loose in the world. This is all that a restart keeps of them.</summary>
    public List<string> packeditems = [];

    /// <summary>The packed boxes among <see cref="packeditems"/> that have given some of their products to a shelf.</summary>
    public List<OpenedPackedBox> openedBoxes = [];
}

/// <summary>A packed box that is no longer full: its name alone would bring it back whole beside the products it gave.</summary>
[Serializable]
public class OpenedPackedBox
{
    public string name = "";
    public int productsLeft;
}

/// <summary>One van's order: bring so many boxes of one product.</summary>
[Serializable]
public class AllOrderSavedData
{
    public bool isOrderAccepted;
    public int maxParcelInTruck;

    /// <summary>Produce-line orders only: the entry of list <see cref="itemLists"/>.</summary>
    public int itemIndex;

    /// <summary>Produce-line orders only: which of the six produce lists the order came from.</summary>
    public int itemLists;
    public string currentOrderName = "";
}

/// <summary>The saved record "_VanData".</summary>
[Serializable]
public class VanSavableData
{
    public List<VanData> vans = [];
}

/// <summary>What one van is loaded with.</summary>
[Serializable]
public class VanData
{
    public string vanID = "";
    public string currentOrderName = "";
    public int parcelCount;
}
