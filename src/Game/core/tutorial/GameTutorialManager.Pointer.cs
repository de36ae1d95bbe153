namespace Tollbridge.Game;

// A step in the world: the arrow above its target, and the line on the ground that leads there.
public sealed partial class GameTutorialManager
{
    private const float MaxPointerRise = 0.8f;
    private const float PointerSurfaceGap = 0.15f;
    private const float MaxPointerHeightAboveSurface = 1.5f;
    private const float TargetSearchInterval = 0.2f;
    private const float NoticeableMove = 0.05f;

    public SceneObject targetPointer = null!;

    /// <summary>The arrow inside the pointer, with a mesh and an outline.</summary>
    public SceneObject targetArrow = null!;
    public PathLine navmeshPathDraw = null!;

    private Vector3 pointedPosition;
    private Func<SceneObject?>? afterwards;

    /// <summary>At a start the saved boxes are put back over a few frames, so a lead that finds nothing yet waits that long for them.</summary>
    private const float BoxesComeBackSeconds = 2;
    private float afterwardsWaitUntil;
    private float nextTargetSearch;
    private SceneObject? ledButton;

    /// <summary>What the arrow stands above.</summary>
    public SceneObject? PointedAt { get; private set; }

    /// <summary>Points at something that the step itself cannot name, such as the next item to scan.</summary>
    public void UpdateTargetPointer(SceneObject target, bool forceEnable)
    {
        PlacePointerAt(target);
        targetPointer.Active |= forceEnable;
    }

    public void PlacePointerAt(SceneObject target)
    {
        PointedAt = target;
        targetPointer.Get<StaysInSight>()?.along = target;
        var position = pointedPosition = target.Position;
        float top = position.Y;
        foreach (var view in target.GetAllInChildren<MeshView>())
        {
            top = view.Enabled ? MathF.Max(top, view.Bounds.Max.Y) : top;
        }

        float rise = MathF.Min(top - position.Y, MaxPointerRise);
        float height = position.Y + rise;

        // A box that is still falling is pointed at where it will land.
        if (SurfaceBelow(target) is { } surface && height - surface > MaxPointerHeightAboveSurface)
        {
            height = surface + rise + PointerSurfaceGap;
        }

        targetPointer.Position = position.WithY(height);
    }

    private static float? SurfaceBelow(SceneObject target)
    {
        float? highest = null;
        foreach (var hit in Physics.AllHits(target.Position + (Vector3.Up * 0.5f), Vector3.Down, 30, ~0, hitTriggers: false))
        {
            if (!hit.Collider.Owner.IsInside(target) && !target.IsInside(hit.Collider.Owner) && !(highest >= hit.Point.Y))
            {
                highest = hit.Point.Y;
            }
        }

        return highest;
    }

    private static SceneObject? FindTarget(TutorialSubTask step)
    {
        if (IdsAfter("Box", step.dynamicItemId) is { } box)
        {
            return BoxManager.instance.GetBoxById(box, true);
        }

        return IdsAfter("Item", step.dynamicItemId) is { } item ? ItemsSavingManager.instance.GetItemById(item) : step.taskTarget;
    }

    private void ShowWorldTarget(TutorialSubTask step)
    {
        if (!step.displayNavigationToTarget)
        {
            return;
        }

        targetArrow.Require<Outline>().Enabled = true;
        targetArrow.Require<MeshView>().Enabled = step.delayNavigate;
        nextTargetSearch = Time.Now + (step.delayNavigate ? GuideDelay : 0);
        FollowWorldTarget();
    }

    private void HideWorldTarget()
    {
        PointedAt = null;
        targetPointer.Active = false;
        if (shownStep is { isDrawPath: true })
        {
            navmeshPathDraw.Stop();
        }
    }

    /// <summary>Targets arrive late, get thrown about and are picked up, so the step's target is looked for as long as it shows.</summary>
    private void FollowWorldTarget()
    {
        FollowAfterwards();
        if (shownStep is { displayNavigationToTarget: true } step && Time.Now >= nextTargetSearch)
        {
            nextTargetSearch = Time.Now + TargetSearchInterval;
            var lead = step.findLead?.Invoke() ?? new(FindTarget(step));
            ShowInBanner(step, lead.Instruction ?? step.questInstruction);
            ShowByTheHand(lead.Button.Exists() && Ui.PanelOpen ? lead.Instruction ?? step.questInstruction : null);
            Lead(step, lead.Target);
            PointHandAt(lead.Button);
        }

        if (PointedAt.Exists() && Vector3.Distance(PointedAt.Position, pointedPosition) > NoticeableMove)
        {
            PlacePointerAt(PointedAt);
        }
    }

    // The slaughter house's last step puts the yak on the line, and its meat comes out half a minute after the goodbye: the arrow and
    // the trail go on to where it comes out, until the area has nothing more to show.
    private void FollowAfterwards()
    {
        if (afterwards is null || shownStep is not null || Time.Now < nextTargetSearch)
        {
            return;
        }

        nextTargetSearch = Time.Now + TargetSearchInterval;
        if (afterwards() is { ActiveInScene: true } target)
        {
            if (target != PointedAt)
            {
                UpdateTargetPointer(target, true);
                navmeshPathDraw.Show(target);
            }

            return;
        }

        if (Time.Now < afterwardsWaitUntil)
        {
            return;
        }

        afterwards = null;
        HideWorldTarget();
        navmeshPathDraw.Stop();
    }

    // Over a panel the banner gives way to its header, so a lead that points into the panel says its words on the card that stands
    // by the hand, as the tutorial's own steps in the computer do: the slaughter house's steps in the store said nothing there.
    private void ShowByTheHand(string? words)
    {
        overlayInstructionCntnr.Owner.Active = words is not null;
        if (words is not null)
        {
            L10n.Set(overlayInstructionTxt, words);
        }
    }

    private void PointHandAt(SceneObject? button)
    {
        if (button == ledButton)
        {
            return;
        }

        ledButton = button;
        if (button.Live()?.Get<UiRect>() is { } rect)
        {
            animHandObj.Owner.Active = true;
            SetHandAnimToTarget(rect, "Tap");
        }
        else
        {
            animHandObj.Owner.Active = false;
            UnlockHandScrolls();
        }
    }

    private void Lead(TutorialSubTask step, SceneObject? target)
    {
        if (!target.Exists() || !target.ActiveInScene || target == Hands.Item)
        {
            target = null;
        }

        if (target == step.taskTarget && PointedAt.Exists() && target.Exists())
        {
            return;
        }

        if (!target.Exists())
        {
            HideWorldTarget();
            return;
        }

        step.taskTarget = target;
        UpdateTargetPointer(target, true);
        if (step.isDrawPath)
        {
            navmeshPathDraw.Show(step.objectiveTarget.Exists() ? step.objectiveTarget : target);
        }
    }
}
