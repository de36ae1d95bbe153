namespace Tollbridge.Game;

/// <summary>The screen over a cage or pen, which shows what its animals need.</summary>
public class ScreenStatus : Component
{
    /// <summary>The cage or pen that the screen belongs to.</summary>
    public int id;
    public MeshView view = null!;

    /// <summary>The picture on the screen; none while the cage is empty.</summary>
    public Mesh? Shown { get; private set; }

    public void Show(Mesh? picture)
    {
        Shown = picture;
        view.Enabled = picture is not null;
        if (picture is not null)
        {
            view.Mesh = picture;
        }
    }

    protected override void OnCreated() => Show(null);
}
