using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tollbridge.Game;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static IDevice Current { get; set; } = new DesktopDevice();

    public static int MemoryMb => Current.MemoryMb;

    public static string CountryCode => Current.CountryCode;
}

/// <summary>Pulses for a device that can vibrate.</summary>
public static class Haptics
{
    public static void Light() => Device.Current.Vibrate(0.3f);

    public static void Medium() => Device.Current.Vibrate(0.6f);

    public static void Heavy() => Device.Current.Vibrate(1);
}

/// <summary>Opens web pages, and nothing else: an address from a settings file must never start a program.</summary>
public static class Links
{
    public static bool CanOpen(string? address) => WebAddress(address) is not null;

    public static void Open(string? address)
    {
        if (WebAddress(address) is { } page)
        {
            Device.Current.OpenInBrowser(page);
        }
    }

    public static void OpenNetworkSettings() => Device.Current.OpenNetworkSettings();

    private static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}

/// <summary>A desktop computer.</summary>
public sealed partial class DesktopDevice : IDevice
{
    private const long LowMemoryBytes = 128 << 20;
    private const string KernelMemoryReport = "/proc/meminfo";

    public int MemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string CountryCode => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(name => Region().Match(Environment.GetEnvironmentVariable(name) ?? "").Groups[1].Value)
        .FirstOrDefault(code => code != "", "");

    public MemoryState ReadMemory()
    {
        var heap = GC.GetGCMemoryInfo();
        long available = File.Exists(KernelMemoryReport)
            ? long.Parse(AvailableKilobytes().Match(File.ReadAllText(KernelMemoryReport)).Groups[1].Value) << 10
            : heap.TotalAvailableMemoryBytes - heap.MemoryLoadBytes;
        return new(available, LowMemoryBytes, available < LowMemoryBytes);
    }

    public void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {address}: {error.Message}");
        }
    }

    public void OpenNetworkSettings() => Log.Info("Desktops have no common network settings page to open.");

    public void Vibrate(float strength)
    {
        // Neither a mouse nor a keyboard can.
    }

    [GeneratedRegex("^[a-z]+_([A-Z]{2})")]
    private static partial Regex Region();

    [GeneratedRegex(@"MemAvailable:\s*(\d+)")]
    private static partial Regex AvailableKilobytes();
}
