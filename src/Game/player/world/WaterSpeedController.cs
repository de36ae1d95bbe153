namespace Tollbridge.Game;

/// <summary>Sets how fast the ripples of its own water surface drift: along it, across it, and along both at once.</summary>
public class WaterSpeedController : Component
{
    public float mainTexSpeed = 0.1f;
    public float texture2Speed = 0.1f;
    public float distortionSpeed = 0.1f;

    public void SetWaterSpeed(float main, float second, float distortion) =>
        Require<MeshView>().OwnMaterial.TextureScroll = new Vector2(main + distortion, second + distortion);

    protected override void OnFirstFrame() => SetWaterSpeed(mainTexSpeed, texture2Speed, distortionSpeed);
}
