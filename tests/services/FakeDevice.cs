namespace Tollbridge.Tests.Services;

/// <summary>A machine whose memory is whatever the test says, and which only notes the pages it is asked to open.</summary>
public sealed class FakeDevice : IDevice
{
    public int MemoryMb { get; init; } = 8000;

    public string CountryCode => "";

    /// <summary>Null makes the query fail.</summary>
    public MemoryState? Memory { get; init; } = new(1L << 32, 0, false);

    public List<string> Opened { get; } = [];

    public MemoryState ReadMemory() => Memory ?? throw new IOException("No report");

    public void OpenInBrowser(Uri address) => Opened.Add(address.AbsoluteUri);

    public void OpenNetworkSettings()
    {
    }

    public void Vibrate(float strength)
    {
    }
}
