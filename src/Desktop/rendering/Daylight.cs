namespace Tollbridge.Desktop;

/// <summary>The ranch's one weather: a warm late morning.</summary>
static class Daylight
{
    public static readonly Vector3 ToSun = new Vector3(0.42f, 0.78f, -0.46f).Normalized;

    public static readonly Color Haze = Color.Hex(0xCFE6F0), Zenith = Color.Hex(0x3F92DE);

    /// <summary>Light from the sun, from above and from below.</summary>
    public static readonly (Vector3 Sun, Vector3 Above, Vector3 Below) Outdoors =
        (new(0.47f, 0.4f, 0.25f), new(0.68f, 0.75f, 0.86f), new(0.8f, 0.77f, 0.67f));

    /// <summary>Indoors the lamps stand in for the sun.</summary>
    public static readonly (Vector3 Sun, Vector3 Above, Vector3 Below) Indoors =
        (new(0.35f, 0.32f, 0.27f), new(0.73f, 0.74f, 0.77f), new(0.85f, 0.82f, 0.77f));
}
