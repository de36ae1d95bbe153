namespace Tollbridge.Game;

/// <summary>
/// Plays the music, one-off effects and one looping noise at a time. The preferences are crossed, and players' files have them that
/// way: "Sound" switches the music and "Music" switches the effects.
/// </summary>
public sealed class SoundController : Component
{
    public static SoundController instance = null!;

    /// <summary>Effects are on. Whoever plays a sound on a speaker of their own asks this first.</summary>
    public bool isSoundOn;
    public Speaker bgMusicPlayer = null!;
    public Speaker interactionSoundPlayer = null!;
    public Speaker continuousSoundPlayer = null!;

    /// <summary>Switches the music.</summary>
    public void OnSoundChanged(int val)
    {
        Preferences.Set("Sound", val);
        bgMusicPlayer.Stop();
        if (val == 1)
        {
            bgMusicPlayer.Play();
        }
    }

    /// <summary>Switches the effects.</summary>
    public void OnMusicChanged(int val)
    {
        Preferences.Set("Music", val);
        isSoundOn = val == 1;
        OnStopContinuousSound(!isSoundOn);
    }

    public void OnPlayInteractionSound(Sound? clip)
    {
        if (isSoundOn)
        {
            interactionSoundPlayer.PlayOnce(clip);
        }
    }

    /// <summary>May be called every frame: a loop that is already playing is left alone.</summary>
    public void OnPlayContinuousSound(Sound? clip)
    {
        if (!isSoundOn || clip is null || (continuousSoundPlayer.Sound == clip && continuousSoundPlayer.IsPlaying))
        {
            return;
        }

        continuousSoundPlayer.Stop();
        continuousSoundPlayer.Sound = clip;
        continuousSoundPlayer.Loop = true;
        continuousSoundPlayer.Play();
    }

    public void OnStopContinuousSound(bool stop)
    {
        if (stop)
        {
            continuousSoundPlayer.Stop();
            continuousSoundPlayer.Sound = null;
        }
    }

    protected override void OnCreated() => Persistence.Claim(ref instance, this);
}
