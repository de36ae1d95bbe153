namespace Tollbridge.Game;

/// <summary>A speaker of the ranch's own, for a clip that should replace the one before it.</summary>
public sealed class GamePlaySound : Component
{
    public static GamePlaySound instance = null!;

    public Speaker gameSound = null!;

    public void GameSound(Sound clip)
    {
        if (SoundController.instance.isSoundOn)
        {
            gameSound.Sound = clip;
            gameSound.Play();
        }
    }

    protected override void OnCreated() => instance = this;
}
