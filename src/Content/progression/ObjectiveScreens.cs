namespace Tollbridge.Content;

/// <summary>
/// The objective on the HUD, its big panel, the list of every objective and the reward panel. The reward panel lies above the
/// tutorial's overlay and every other panel, as the level-up panel does, since a completion can come at any moment.
/// </summary>
public static class ObjectiveScreens
{
    private const int RewardOrder = 21;
    // A quest card in the corner: the view beside it is what the objective is played in. It is wide so that it stays short: the
    // longest objective, in any language, ends above the open list of tools.
    private const float PanelWidth = 380;
    private const float SlideSeconds = 0.3f;
    private const float PulseScale = 0.05f;
    // Below the level, the clock and the progress line, where the inventory strip does not reach.
    private static readonly Vector2 PanelPlace = new(16, -204);
    private static readonly Vector2 PanelAway = new(-PanelWidth - 40, 0);
    private static readonly Vector2 CardSize = new(300, 420);
    // Where the rules stand the Blitz badge: its left edge across the card, and its foot up it.
    private const float BadgeLeft = 0.28f;
    private const float BadgeFoot = 0.165f;
    private const float ListWidth = 1180;

    /// <summary>A fresh look for the list button until the list has been seen once.</summary>
    private static readonly Sprite CallingButton = Theme.Frame(Theme.Action, 12, shadow: true, lip: true);

    private static readonly Sprite OpenBox = Theme.Frame(Color.White, 6);
    private static readonly Sprite ObjectiveMedal = Icons.Flag.OnDisc(Theme.Go);
    private static readonly Sprite LevelMedal = Icons.Star.OnDisc(Theme.Action);

    public static void Build(Ranch ranch)
    {
        var manager = ranch.Manager(new GameObjectiveManager { gameObjectives = ObjectiveChain.Build() });
        var ui = manager.Owner.Add(new GameObjectiveUIManager
        {
            objectiveTaskPrefabRef = new(() => TaskRow(14)),
            objectiveTaskBigPrefabRef = new(() => TaskRow(19)),
            objectiveCardRefs = [new(() => Card(Theme.Paper)), new(() => Card(Theme.Sand))],
            popUpBtnImg = CallingButton,
            openTaskColor = Color.Hex(0x84481C),
            doneTaskColor = Theme.Muted,
            plainTaskColor = Theme.Ink,
        });
        SmallPanel(ranch.Ui.Hud, ui);
        BigPanel(ranch.Ui.Panels, ui);
        ListPanel(ranch.Ui.Panels, ui);
        ui.objectiveListDisplayBtn = ranch.Ui.Menu("Objectives", Icons.Flag, Key.L, ui.ToggleObjectivesListPanel).Face();
        RewardPanel(ranch);
    }

    /// <summary>Rests off the left edge, slides in, and pulses now and then so that it is not forgotten.</summary>
    public static Motions PanelMotions(Vector2 place, Vector2 away) => new Motions { BlendSeconds = 0 }
        .Loop(GameObjectiveUIManager.GoingOut, (pose, time) => Slide(pose, place, away, 1 - Maths.ClampToUnit(time / SlideSeconds)))
        .Once(GameObjectiveUIManager.ComingIn, SlideSeconds, (pose, time) => Slide(pose, place, away, time / SlideSeconds), then: GameObjectiveUIManager.OnScreen)
        .Loop(GameObjectiveUIManager.OnScreen, (pose, _) => Slide(pose, place, away, 1))
        .Loop(GameObjectiveUIManager.ScaleUpDown, (pose, time) =>
        {
            Slide(pose, place, away, 1);
            var swell = 1 + (PulseScale * MathF.Sin(time * MathF.Tau));
            pose.Animator.Owner.LocalScale = new(swell, swell, 1);
        });

    private static void Slide(Pose pose, Vector2 place, Vector2 away, float shown)
    {
        var eased = 1 - ((1 - Maths.ClampToUnit(shown)) * (1 - Maths.ClampToUnit(shown)));
        var owner = pose.Animator.Owner;
        owner.Require<UiRect>().Offset = place + (away * (1 - eased));
        owner.Require<UiGroup>().Alpha = eased;
        owner.LocalScale = Vector3.One;
    }

    private static void SmallPanel(UiRect hud, GameObjectiveUIManager ui)
    {
        var panel = hud.Box("Objective").Wide(PanelWidth).AsColumn(0).At(Anchor.TopLeft, PanelPlace.X, PanelPlace.Y);
        panel.Rect.FitHeight = true;
        panel.Owner.Add<UiGroup>().Alpha = 0;
        ui.objectiveCntnrAnim = panel.Owner.Add(new Animator(PanelMotions(PanelPlace, PanelAway)) { InRealTime = true });

        var card = panel.Card().Named("Content").AsColumn(4, new(12, 8, 12, 10));
        card.Pressable(ui.OnPressObjectivePanel);
        card.Owner.Add<UiGroup>();
        card.Owner.Add<GivesWayToSigns>();
        var top = card.Row(6).Tall(24);
        top.Icon(Icons.Flag, 20, Theme.Go);
        ui.objectiveHeading = top.Value("", Theme.Strong.At(16), Anchor.Left).Grow().Tall(24);
        ui.objectiveTasksCntnrList = TaskList(card, 2);
        ui.objectiveRewardTxt = RewardStrip(card, 14);
    }

    private static void BigPanel(UiRect panels, GameObjectiveUIManager ui)
    {
        var dialog = panels.Dialog("Objective", 620, onClose: ui.OnPressObjectiveBigPanel, icon: Icons.Flag, color: Theme.Go);
        dialog.Root.Require<Picture>().Pressable(ui.OnPressObjectiveBigPanel).ShowsState = false;
        ui.objectiveBigCntnrAnim = dialog.Root;
        ui.objectiveBigHeading = dialog.Body.Value("", Theme.Title, Anchor.Left);
        ui.objectiveTasksBigCntnrList = TaskList(dialog.Body, 8);
        ui.objectiveBigRewardTxt = RewardStrip(dialog.Body, 19);
    }

    private static void ListPanel(UiRect panels, GameObjectiveUIManager ui)
    {
        var dialog = panels.Dialog("Objectives", ListWidth, 610, onClose: () => ui.EnableObjectivesListPanel(false), icon: Icons.Flag, color: Theme.Go);
        dialog.Close!.AlsoOn(Key.L);
        ui.objectivesRewardPanel = dialog.Root;
        var view = dialog.Body.Scroller<CenterScaledScrollRect>(horizontal: true).Grow();
        view.Rect.Clips = true;

        // The card at the start of the row is the one that is enlarged, so the start is put where the enlarged card stands in the middle.
        var start = (ListWidth - 44 - (CardSize.X * CenterScaledScrollerContent.CentreScale)) / 2;
        ui.objectivesCardCntnr = view.Content.AsRow(0, new(start, 10, 0, 10), Anchor.Left).Owner.Add(new CenterScaledScrollerContent { scrollView = view.Rect });
        dialog.Body.Text("Drag or scroll to see every objective.", Theme.Small).Tall(22);
    }

    private static SceneObject TaskList(UiElement parent, float spacing)
    {
        var list = parent.Column(spacing).Named("Tasks");
        list.Require<ColumnLayout>().StretchAcross = true;
        return list.Owner;
    }

    /// <summary>A task: its line first, as the rules expect, and the box that is ticked once it is done.</summary>
    private static SceneObject TaskRow(float size)
    {
        var row = Widgets.Loose("Task").AsRow(0, new(size + 14, 1, 0, 1));
        row.Rect.FitHeight = true;
        row.Value("", Theme.Body.At(size), Anchor.Left).Grow().Rect.FitWidth = false;
        var open = row.Image(OpenBox, Theme.Straw, "Open").Sized(size + 2, size + 2).At(Anchor.Left, 0, 0);
        var done = row.Icon(Theme.Disc, size + 4, Theme.Go).Named("Done").At(Anchor.Left, -1, 0);
        done.Icon(Icons.Check, size, Color.White).At(Anchor.Center);
        row.Owner.Add(new ObjectivePrefabsUI { completedImg = done.Owner, uncompletedImg = open.Owner });
        return row.Owner;
    }

    private static Label RewardStrip(UiElement parent, float size)
    {
        var strip = parent.Image(Theme.FlatFrame, Theme.Ink, "Rewards").AsRow(6, new(10, 5, 10, 6), Anchor.Center);
        strip.Rect.FitHeight = true;
        strip.Icon(Icons.Gift, size + 3, Theme.Action);
        return strip.Value("", Theme.Strong.At(size).In(Theme.Action), Anchor.Left).Grow();
    }

    /// <summary>A card of the list. Its first child is its face, which the carousel hides on far cards.</summary>
    private static SceneObject Card(Color paper)
    {
        var root = Widgets.Loose("Objective Card").Sized(CardSize.X, CardSize.Y);
        var face = root.Image(Theme.CardFrame, paper, "Face").Fill(new(12, 0, 12, 0)).AsColumn(8, new(18, 16, 18, 16));
        // A line about the ranch that comes while the list is open goes below the cards, not over what they say.
        face.Owner.Add<StaysInSight>();
        var heading = face.Value("", Theme.Heading, Anchor.Left).Tall(50);
        var status = face.Image(Theme.PillFrame, Theme.Go, "Status").Tall(30).AsRow(0, new(12, 0), Anchor.Center);
        var statusText = status.Value("", Theme.Strong.At(16).In(Color.White));
        face.Rule();

        var slots = new TaskTextContainer[ObjectiveChain.MostTasks];
        for (var i = 0; i < slots.Length; i++)
        {
            var line = face.Row(8).Named("Task").Tall(38);
            var box = line.Image(OpenBox, Theme.Straw, "Box").Sized(20, 20);
            var tick = box.Icon(Theme.Disc, 22, Theme.Go).At(Anchor.Center);
            tick.Icon(Icons.Check, 16, Color.White).At(Anchor.Center);
            slots[i] = new() { taskRef = line.Owner, taskText = line.Value("", Theme.Body.At(16), Anchor.Left).Grow().Tall(38), completCheck = tick.Owner };
        }

        // Cash and XP hang below the Blitz badge, which the rules stand low on the card, and in line with it at any size of card.
        var rewards = face.Column(2).Named("Rewards");
        rewards.FitHeight = rewards.IgnoresLayout = true;
        (rewards.LowerAnchor, rewards.UpperAnchor, rewards.Pivot, rewards.Offset) = (new(BadgeLeft, BadgeFoot), new(1, BadgeFoot), new(0.5f, 1), new(0, -2));
        var card = root.Owner.Add(new GameObjectiveCard
        {
            headingText = heading,
            objectiveStatusText = statusText,
            taskAvlTexts = slots,
            currencyReward = CardReward(rewards, RanchUi.CashBadge),
            blitzReward = BadgeReward(face, RanchUi.BlitzBadge),
            XpReward = CardReward(rewards, ObjectiveChain.XpBadge),
        });

        var locked = face.Image(Theme.CardFrame, Theme.Straw.WithAlpha(0.93f), "Locked").Fill(new(-2, -2, -2, -2));
        var padlock = locked.Icon(Theme.Disc, 86, Theme.Slate).At(Anchor.Center, 0, 10);
        padlock.Icon(Icons.Lock, 46, Color.White).At(Anchor.Center);
        locked.Text("Locked", Theme.Heading.In(Theme.Slate)).Sized(240, 34).At(Anchor.Center, 0, -60);
        card.lockObjectiveStatus = locked.Owner;
        return root.Owner;
    }

    private static CardReward CardReward(UiRect column, Sprite badge)
    {
        var line = column.Row(3).Named("Reward").Tall(26);
        var icon = line.Icon(badge, 21);
        return new() { rewardIcon = icon, rewardText = line.Value("", Theme.Strong.At(16), Anchor.Left).Grow().Tall(26), rewardRef = line.Owner };
    }

    /// <summary>A holder over the whole face, in which the rules place the badge's icon and amount.</summary>
    private static CardReward BadgeReward(Picture face, Sprite badge)
    {
        var holder = face.Layer("Blitz Badge");
        return new() { rewardIcon = holder.Icon(badge, 21), rewardText = holder.Value("", Theme.Strong.At(16), Anchor.Left), rewardRef = holder.Owner };
    }

    private static void RewardPanel(Ranch ranch)
    {
        var canvas = Widgets.ScreenCanvas("Objective Reward", RewardOrder);
        ranch.Add(canvas.Owner);
        var screen = canvas.Owner.Add(new ObjectiveRewardPanel { rewardPanelHeaderImgs = [LevelMedal, ObjectiveMedal], inGameRewardItemRef = new(RewardRow) });
        var panel = canvas.Backdrop("Panel", opensByItself: true).Hidden();
        screen.inGameRewardPanel = panel.Owner;

        var card = panel.Card().Wide(520).At(Anchor.Center, 0, -10).AsColumn(14, new(28, 76, 28, 26));
        var medal = card.Icon(Theme.Disc, 120, Theme.Paper).At(Anchor.Top, 0, 60);
        screen.rewardPanelHeader = medal.Icon(ObjectiveMedal, 104).At(Anchor.Center);
        card.Text("Objective complete!", Theme.Title.At(30));
        var rows = card.Row(12, align: Anchor.Center).Named("Rewards").Tall(96);
        rows.Rect.FitWidth = true;
        screen.inGameRewardCntnrList = rows.Owner;
        var doubled = card.Button("Watch an ad to double it", screen.OnInGameRewardDoublePressed, Theme.GoButton, Icons.Ad, Key.F).Wide(0);
        screen.inGameRewardDoubleBtn = doubled.Owner;

        // It comes late, so it hangs below the card, where it moves nothing.
        var close = card.HudButton("Close", screen.OnCloseButtonPressed, Key.Escape).AlsoOn(Key.Enter).At(Anchor.Bottom, 0, -62).Hidden();
        screen.inGameRwdPanelCloseBtn = close.Owner;
    }

    /// <summary>A paid reward: picture, amount, and the tag of a reward that stays, in that order.</summary>
    private static SceneObject RewardRow()
    {
        var tile = Widgets.Loose("Reward").Sized(136, 92).AsColumn(2, new(8, 10, 8, 6), Anchor.Center);
        tile.Owner.Add(new Picture { Sprite = Theme.FlatFrame, Color = Theme.Sand });
        tile.Icon(null, 44);
        tile.Value("", Theme.Strong).Tall(26);
        tile.Text("Permanent", Theme.SmallStrong.In(Theme.Go)).Hidden();
        tile.Owner.Add(new Animator(PopMotions()));
        return tile.Owner;
    }

    /// <summary>Rows pop in one after the other: the odd ones a moment later.</summary>
    private static Motions PopMotions() => new Motions { BlendSeconds = 0 }
        .Loop("Shown", (pose, _) => pose.Animator.Owner.LocalScale = Vector3.One)
        .Once("Anim_0", 0.5f, (pose, time) => Pop(pose, time))
        .Once("Anim_1", 0.65f, (pose, time) => Pop(pose, time - 0.15f));

    private static void Pop(Pose pose, float time)
    {
        var t = Maths.ClampToUnit(time / 0.35f);
        var scale = t <= 0 ? 0.01f : 1 + (0.25f * MathF.Sin(t * MathF.PI) * (1 - t)) - ((1 - t) * (1 - t) * 0.9f);
        pose.Animator.Owner.LocalScale = new(MathF.Max(scale, 0.01f), MathF.Max(scale, 0.01f), 1);
    }
}
