namespace Tollbridge.Game;

public enum CashCounterCameraState
{
    Idle,
    Default,
    FocusCustomer,
    GiveChange,
    SwpieCard,
    LeaveCounter,
}

/// <summary>The view over a checkout counter. It glides in from the player's eyes and turns clicks into scans and payments.</summary>
public class Countercamera : Component
{
    private const float Reach = 15;
    private const float DesignedAspect = 16 / 9f;

    /// <summary>A move lasts one over this many seconds.</summary>
    public float transitionSpeed = 1;

    /// <summary>The layers that a click may hit.</summary>
    public int interactingLayer = 1 << Layers.Checkout;
    public CashCounterCameraState cashCounterCameraState;
    public int counterId = -1;

    private float targetFOV;
    private float transitionVal;
    private bool startTransition;
    private Action? transitionCompleteAction;

    protected override void OnFrame()
    {
        if (startTransition)
        {
            Glide();
        }
        else if (Input.Pressed(Key.MouseLeft) && !Ui.Covers(Input.MousePosition))
        {
            Tap();
        }
    }

    public void InitializeData(int id)
    {
        counterId = id;
        targetFOV = Require<Camera>().FieldOfView;
    }

    /// <summary>Starts a move. Asking for the current state does nothing.</summary>
    public void SetCameraState(CashCounterCameraState state, Action? onComplete)
    {
        if (state != cashCounterCameraState)
        {
            cashCounterCameraState = state;
            transitionCompleteAction = onComplete;
            startTransition = true;
        }
    }

    /// <summary>Each frame closes a growing share of what is left, so the move eases out.</summary>
    private void Glide()
    {
        SceneObject anchor = ShopManager.instance.Counter(counterId).cameraTransforms;
        Camera camera = Require<Camera>();
        float share = transitionVal;
        transitionVal += Time.Delta * transitionSpeed;
        if (transitionVal >= 1)
        {
            share = 1;
        }

        Owner.SetPose(Maths.Lerp(Position, anchor.Position, share), Maths.Slerp(Rotation, anchor.Rotation, share));
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, FieldOfViewForWindow(), share);
        if (transitionVal >= 1)
        {
            transitionVal = 0;
            startTransition = false;
            transitionCompleteAction?.Invoke();
        }
    }

    /// <summary>A narrow window sees more above and below, instead of losing the till's screen at its side.</summary>
    private float FieldOfViewForWindow()
    {
        float widening = MathF.Max(1, DesignedAspect * Screen.Size.Y / Screen.Size.X);
        return 2 * MathF.Atan(MathF.Tan(targetFOV / 2 * Maths.ToRadians) * widening) * Maths.ToDegrees;
    }

    private void Tap()
    {
        (Vector3 origin, Vector3 direction) = Require<Camera>().RayThrough(Input.MousePosition);
        if (Physics.FirstHit(origin, direction, out RayHit hit, Reach, interactingLayer, hitTriggers: true))
        {
            hit.Collider.Get<Superstoreitems>()?.OnInteract(counterId);
            hit.Collider.Get<Paymentmethod>()?.OnInteract(counterId);
        }
    }
}
