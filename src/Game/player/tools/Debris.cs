namespace Tollbridge.Game;

/// <summary>Something lying about that one hand tool clears away, for good as long as the ranch stays loaded.</summary>
public abstract class Debris(string toolName) : Component, InteractableObjects
{
    protected bool HasRightTool => Hands.HoldTool(toolName);

    /// <summary>The caption while the right tool is held.</summary>
    protected abstract string Prompt { get; }

    /// <summary>The caption, and the answer to a tap, while it is not.</summary>
    protected abstract string Hint { get; }

    protected abstract string Refusal { get; }

    public virtual void OnHoverItems()
    {
        if (Hands.HoldItem)
        {
            return;
        }

        if (HasRightTool)
        {
            Hover.Prompt(Prompt);
        }
        else
        {
            Hover.Caption(Hint, HoverInstructionType.Tools);
        }

        this.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!HasRightTool)
        {
            UIController.instance.DisplayInstructions(Refusal);
            return;
        }

        PlayerInteraction.instance.MoveDustParticle(Owner);
        Clear();
        Haptics.Light();
    }

    public void TurnOffOutline() => this.SetOutline(false);

    protected virtual void Clear() => Owner.Active = false;

    /// <summary>Completes a step of the first tutorial area as soon as the piece is aimed at with its tool.</summary>
    protected void ReportAimed(string task, string subTask)
    {
        if (HasRightTool)
        {
            Tutorial.ReportOnce("Bank", task, subTask);
        }
    }
}

public class DustBinTrash() : Debris(ToolNames.DustBin)
{
    protected override string Prompt => "Tap To Remove Trash!";

    protected override string Hint => Hands.HoldAnyTool ? "Select Dust Bin to Remove Trash!" : "Select Dustbin To Remove Trash!";

    protected override string Refusal => "Use Dustbin To Remove Trash Items!";
}

public class RemovableTrash : DustBinTrash
{
    protected override string Refusal => Hands.HoldAnyTool ? "Pick Dust Bin to remove trash" : "Use Dustbin To Remove Items!";
}

/// <summary>Trash that the tutorial counts, or that the spawner scattered.</summary>
public class BankDustBinTrash : DustBinTrash
{
    public int trashId;

    public override void OnHoverItems()
    {
        base.OnHoverItems();
        ReportAimed("B1_TrashPick", "B1_Trash_S2");
    }

    protected override void Clear()
    {
        GameTutorialManager.instance.OnSubTaskComplete("B1_TrashPick", $"B1_Trash_S_{trashId}");
        base.Clear();
        Get<TrashTriggers>()?.DestroyTrash();
    }
}

/// <summary>A stain.</summary>
public class MopTrash() : Debris(ToolNames.Brush)
{
    protected override string Prompt => "Tap To Remove Dust!";

    protected override string Hint => "Select Mop To Remove Dust!";

    protected override string Refusal => Hands.HoldAnyTool ? "Pick Mop to Remove Stains" : "Pick Mop to remove Stains";
}

public class RemovableDust : MopTrash
{
    protected override string Hint => Hands.HoldAnyTool ? "Pick Mop To Remove Dust!" : base.Hint;

    protected override string Refusal => Hands.HoldAnyTool ? "Pick Mop to Remove Dust" : "Pick Mop to remove Dust";
}

/// <summary>A stain that the tutorial counts.</summary>
public class BankMopTrash : MopTrash
{
    public int mopTrashId;

    public override void OnHoverItems()
    {
        base.OnHoverItems();
        ReportAimed("B1_DustRemove", "B1_Dust_S2");
    }

    protected override void Clear()
    {
        GameTutorialManager.instance.OnSubTaskComplete("B1_DustRemove", $"B1_Dust_S_{mopTrashId}");
        base.Clear();
    }
}

/// <summary>Broken wood, which shows its name whatever the hands hold.</summary>
public class HammerTrash() : Debris(ToolNames.Hammer)
{
    public string itemName = "";

    protected override string Prompt => itemName;

    protected override string Hint => itemName;

    protected override string Refusal => "Pick hammer to remove wood";

    public override void OnHoverItems()
    {
        Hover.Prompt(Prompt, HoverInstructionType.Unknown);
        this.SetOutline(true);
    }
}

public class RemovableWoods : HammerTrash;
