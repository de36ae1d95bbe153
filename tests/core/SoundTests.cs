/*
 * Checks that the two stored preferences act crosswise: "Sound" decides whether the background
 * music plays and "Music" whether the effects do. Both are set before boot, so that the sound
 * controller starts out with them.
 */
namespace Tollbridge.Tests.Core;

public class SoundTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ThePreferenceSoundSwitchesTheMusicAndMusicTheEffects(int soundPreference, int musicPreference)
    {
        using var game = new Playtest(stayInMenu: true, beforeBoot: () =>
        {
            Preferences.Set("Sound", soundPreference);
            Preferences.Set("Music", musicPreference);
        });
        var sound = SoundController.instance;

        sound.OnPlayInteractionSound(UiSounds.Click);
        sound.OnPlayContinuousSound(UiSounds.Cash);

        Assert.Equal(soundPreference == 1, sound.bgMusicPlayer.IsPlaying);
        Assert.Equal(musicPreference == 1, sound.interactionSoundPlayer.IsPlaying);
        Assert.Equal(musicPreference == 1, sound.continuousSoundPlayer.IsPlaying);
        // Switching off must also silence an effect already under way, which the case with Music
        // at 1 puts to the test.
        sound.OnMusicChanged(0);
        Assert.False(sound.continuousSoundPlayer.IsPlaying);
    }
}
