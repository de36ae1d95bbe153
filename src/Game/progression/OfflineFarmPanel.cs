namespace Tollbridge.Game;

/// <summary>The report of what the farm did while the game was closed. Both of its buttons collect.</summary>
public class OfflineFarmPanel : Component
{
    public const string TemplatePath = "OfflineFarm/OfflineFarmPanel";
    public const int ValueCount = 13;

    /// <summary>The size that the content is laid out for; it shrinks to fit a smaller window.</summary>
    public Vector2 contentSize = new(1536, 1024);

    public UiRect? safeArea;
    public UiRect? content;
    public Label? duration;

    /// <summary>Sold, eggs, milk, wool, feed, animals, products, cans, stocked, orders, order cash, workers gone, XP and Blitz.</summary>
    public Label?[] values = new Label?[ValueCount];
    public Label? earnings;
    public Label? message;
    public Button? collectButton;
    public Button? closeButton;

    private Vector2 fittedFor;

    /// <summary>On the screen, rather than waiting its turn behind another card.</summary>
    public bool InSight => (safeArea.Live()?.Owner ?? Owner).ActiveInScene;

    /// <exception cref="InvalidOperationException">The game has no report template.</exception>
    public static OfflineFarmPanel Create(SceneObject parent, OfflineFarmReport report, Action collect)
    {
        var template = Assets.Load<Template>(TemplatePath) ?? throw new InvalidOperationException($"The offline report template \"{TemplatePath}\" is missing.");
        var panel = template.Create(parent).Require<OfflineFarmPanel>();
        panel.Show(report, collect);
        return panel;
    }

    public void SetError()
    {
        if (message.Exists())
        {
            message.Owner.Active = true;
            L10n.Set(message, "Could not save. Your earnings are safe. Please try Collect again.");
        }
    }

    protected override void OnAfterFrame() => Fit();

    private void Show(OfflineFarmReport report, Action collect)
    {
        long minutes = (long)(report.seconds / 60);
        L10n.Set(duration, "Farm progress over {0}h {1}m", minutes / 60, minutes % 60);
        L10n.Set(values[0], "{0} items / ${1}", report.sold, report.cash - report.orderCash);
        int[] counts =
        [
            report.eggs, report.milkReady, report.woolReady, report.feedBoxes, report.animalsReady, report.productsReady, report.cansMoved,
            report.stocked, report.ordersCompleted,
        ];
        for (int index = 0; index < counts.Length; index++)
        {
            L10n.SetRaw(values[index + 1], counts[index].ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        L10n.SetRaw(values[10], $"${report.orderCash}");
        L10n.SetRaw(values[11], report.employeesLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
        L10n.Set(values[12], "{0} XP / {1} Blitz", report.xp, report.blitz);
        L10n.SetRaw(earnings, $"${report.cash}");
        if (message.Exists())
        {
            message.Owner.Active = report.renewals > 0;
            L10n.Set(message, "Auto-renewed: {0}  |  Paid: ${1} + {2} Blitz", report.renewals, report.wages, report.renewalBlitz);
        }

        collectButton?.Clicked = collect;
        closeButton?.Clicked = collect;
        Fit();
    }

    /// <summary>The window has no notch: the safe area is all of it, and the content shrinks to fit it.</summary>
    private void Fit()
    {
        if (!safeArea.Exists() || !content.Exists() || Ui.Size.X <= 0 || Ui.Size.Y <= 0 || Ui.Size == fittedFor)
        {
            return;
        }

        fittedFor = Ui.Size;
        (safeArea.LowerAnchor, safeArea.UpperAnchor) = (Vector2.Zero, Vector2.One);
        float scale = MathF.Min(Ui.Size.X / contentSize.X, Ui.Size.Y / contentSize.Y);
        content.Owner.LocalScale = new Vector3(MathF.Min(1, scale));
    }
}
