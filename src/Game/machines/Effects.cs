namespace Tollbridge.Game;

/// <summary>Switching for effects and lamps that a template is free to leave out.</summary>
public static class Effects
{
    public static void Show(this SceneObject? effect, bool visible)
    {
        if (effect.Exists() && effect.Active != visible)
        {
            effect.Active = visible;
        }
    }

    /// <summary>Starts or stops the emission; particles already in the air run out.</summary>
    public static void Emit(this Particles? particles, bool emitting)
    {
        if (!particles.Exists() || particles.IsPlaying == emitting)
        {
            return;
        }

        if (emitting)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }
}
