namespace Tollbridge.Game;

/// <summary>The icon beside the hover caption.</summary>
public enum HoverInstructionType
{
    Unknown = -1,
    General = 0,
    Warning = 1,
    Tools = 2,
    GameStore = 3,
}

/// <summary>One tab of the computer.</summary>
public sealed class PCTabObjects
{
    public string tabName = "";
    public SceneObject tabPanel = null!;
    public Picture tabBtn = null!;
    public Picture tabIconImage = null!;
    public Label tabNameText = null!;

    /// <summary>The icon when not selected, and when selected.</summary>
    public Sprite[] tabIcons = [];
}

/// <summary>One tab of the old parcel-sorting screen.</summary>
public sealed class Tab
{
    public SceneObject button = null!;
    public SceneObject panel = null!;
    public Picture logoImage = null!;
    public Label text = null!;
}
