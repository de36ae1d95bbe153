namespace Tollbridge.Content;

/// <summary>Keeps a loop going while its object is active, sharing the barn's one source with the troughs, cups and trimmers.</summary>
public sealed class WorkNoise(Sound sound) : Component
{
    protected override void OnFrame() => MammalsHouseManager.instance.KeepWorkSoundPlaying(sound, Position);
}
