using System.Buffers.Text;
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Win32.SafeHandles;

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

    private static ReadOnlySpan<byte> AvailableKilobytes => "MemAvailable:"u8;

    private readonly byte[] memoryText = new byte[16 << 10];
    private SafeFileHandle? memoryReport;

    public int MemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string CountryCode => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(name => Region().Match(Environment.GetEnvironmentVariable(name) ?? "").Groups[1].Value)
        .FirstOrDefault(code => code != "", "");

    public MemoryState ReadMemory()
    {
        long available = KernelAvailableBytes() ?? HeapAvailableBytes();
        return new(available, LowMemoryBytes, available < LowMemoryBytes);
    }

    /// <summary>
    /// What the kernel says is free, or null where it does not say. It is asked every few seconds all game long, so its report stays
    /// open and is read again in place, into the same bytes.
    /// </summary>
    private long? KernelAvailableBytes()
    {
        if (memoryReport is null)
        {
            if (!File.Exists(KernelMemoryReport))
            {
                return null;
            }

            memoryReport = File.OpenHandle(KernelMemoryReport);
        }

        var report = memoryText.AsSpan(0, RandomAccess.Read(memoryReport, memoryText, 0));
        int at = report.IndexOf(AvailableKilobytes);
        if (at < 0 || !Utf8Parser.TryParse(report[(at + AvailableKilobytes.Length)..].TrimStart((byte)' '), out long kilobytes, out _))
        {
            return null;
        }

        return kilobytes << 10;
    }

    private static long HeapAvailableBytes()
    {
        var heap = GC.GetGCMemoryInfo();
        return heap.TotalAvailableMemoryBytes - heap.MemoryLoadBytes;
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

}
