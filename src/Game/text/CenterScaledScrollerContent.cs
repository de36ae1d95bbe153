namespace Tollbridge.Game;

/// <summary>
/// The row of cards in a carousel. The card in the middle is drawn larger, far cards hide their content (their first child),
/// and the row snaps to the nearest card when it is let go. The cards must stand without spacing or left padding.
/// </summary>
public sealed class CenterScaledScrollerContent : Component
{
    /// <summary>How much larger the card in the middle is drawn.</summary>
    public const float CentreScale = 1.1f;
    private const float VisibleCards = 4;
    private const float NearlyStopped = 0.1f;

    public UiRect scrollView = null!;
    public Vector2 cardSize;

    /// <summary>Seconds that a snap takes.</summary>
    public float autoAdjustTime = 0.4f;

    /// <summary>How far from the middle cards are scaled.</summary>
    public float scaledCardsArea;

    private float paddedWidth;
    private float targetPosition;
    private float autoTransition;
    private float prevPosition;
    private bool isDragging;
    private bool isAutoAdjusting;

    private float X
    {
        get => Owner.Require<UiRect>().Offset.X;
        set
        {
            var rect = Owner.Require<UiRect>();
            rect.Offset = rect.Offset with { X = value };
        }
    }

    /// <summary>Call once the cards exist.</summary>
    public void InitializeContent(Vector2 _size)
    {
        cardSize = _size;
        prevPosition = 0;
        if (Get<RowLayout>() is { } row)
        {
            scaledCardsArea += row.Spacing + cardSize.X;
            PadBehindTheLastCard(row);
        }
    }

    // Room behind the last card, so that it too can come to rest in the middle. It is measured on the visible width, which a hidden
    // panel does not have yet and a new window size changes: measured on none, it let the wheel and a drag stop two cards short.
    private void PadBehindTheLastCard(RowLayout row)
    {
        paddedWidth = scrollView.Width;
        var room = MathF.Ceiling(paddedWidth) - (int)cardSize.X + (int)((cardSize.X * CentreScale) - cardSize.X);
        row.Padding = row.Padding with { Right = room };
    }

    public void MoveToCurrentCard(int _index)
    {
        if (_index >= 0 && _index < Owner.Children.Count)
        {
            X = -cardSize.X * _index;
        }
    }

    public void OnPointerDown()
    {
        OnBeginDrag();
        prevPosition = X;
    }

    public void OnBeginDrag() => (isDragging, isAutoAdjusting) = (true, false);

    public void OnPointerUp() => isDragging = false;

    public void OnDisablePanel() => (isDragging, isAutoAdjusting) = (false, false);

    protected override void OnAfterFrame()
    {
        if (cardSize.X > 0)
        {
            if (scrollView.Width != paddedWidth && Get<RowLayout>() is { } row)
            {
                PadBehindTheLastCard(row);
            }

            ScaleCards();
            AutoAdjustToNearestCard();
        }
    }

    private void ScaleCards()
    {
        var scrolled = MathF.Abs(X);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var card = Owner.Children[i];

            // Measured from where the card stands unscaled; its laid-out place shifts as its neighbours grow.
            var distance = MathF.Abs(scrolled - (i * cardSize.X));
            var near = distance <= VisibleCards * cardSize.X;
            card.Children[0].Active = near;
            if (near)
            {
                card.Require<UiRect>().Size = cardSize * (distance < scaledCardsArea ? Maths.Lerp(CentreScale, 1, distance / cardSize.X) : 1);
            }
        }
    }

    private void AutoAdjustToNearestCard()
    {
        if (isDragging)
        {
            return;
        }

        if (isAutoAdjusting)
        {
            X = Maths.Lerp(X, targetPosition, autoTransition);
            autoTransition += Time.Delta / autoAdjustTime;
            if (autoTransition > 1)
            {
                X = prevPosition = targetPosition;
            }

            return;
        }

        if (Time.Delta * MathF.Abs(X - prevPosition) < NearlyStopped)
        {
            // Exactly half way stays with the earlier card.
            var index = Math.Min((int)MathF.Ceiling(MathF.Abs(X / cardSize.X) - 0.5f), Owner.Children.Count - 1);
            if (index < 0)
            {
                Log.Error("Invalid Childs at transform " + Owner.Name);
                return;
            }

            isAutoAdjusting = true;
            autoTransition = 0;
            targetPosition = -cardSize.X * index;
        }

        prevPosition = X;
    }
}
